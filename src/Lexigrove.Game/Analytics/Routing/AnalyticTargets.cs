namespace Lexigrove.Game.Analytics.Routing;

/// <summary>The services that an item is meant for.</summary>
[Flags]
public enum AnalyticTargets
{
    AppMetrica = 1,
    Firebase = 2,
    GameAnalytics = 4,
    AppsFlyer = 8,

    /// <summary>Our own event service.</summary>
    Bi = 16,

    /// <summary>The pair that gets most gameplay events.</summary>
    Dashboards = AppMetrica | Firebase,
    All = int.MaxValue,
}
