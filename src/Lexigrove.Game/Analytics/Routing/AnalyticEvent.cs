namespace Lexigrove.Game.Analytics.Routing;

/// <summary>Something to report: its name at the services, and which of them receive it.</summary>
public abstract class AnalyticEvent(string key, AnalyticTargets handlers)
{
    public string Key { get; } = key;

    public bool IsHandler(AnalyticTargets handlerKey) => (handlerKey & handlers) != 0;
}
