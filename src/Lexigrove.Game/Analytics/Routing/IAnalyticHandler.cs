namespace Lexigrove.Game.Analytics.Routing;

/// <summary>The sink of one service.</summary>
public interface IAnalyticHandler
{
    AnalyticTargets HandlerKey { get; }

    /// <summary>An inactive sink keeps its items until it can send them.</summary>
    bool IsActive { get; }

    void Track(AnalyticEvent item, bool force);

    /// <summary>Sends the oldest waiting item; false when there was none.</summary>
    bool MoveNext();
}
