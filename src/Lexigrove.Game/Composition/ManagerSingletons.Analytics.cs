/*
 * Makes the analytics controller on first read; Analytics passes on its manager, the one that the
 * scene's other parts are given to report through.
 */
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Analytics.Hub;
using Lexigrove.Game.Analytics.Routing;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public AnalyticController AnalyticController => field ??= new();

    public IAnalyticsManager Analytics => AnalyticController.AnalyticsManager;

    public AnalyticHelper AnalyticHelper => field ??= new(this, Analytics, AnalyticController.Settings);
}
