using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Handlers;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Shell.Notifications;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Developer;

/// <summary>Once the test mode is on, logs every analytics event and shows every failure, for the rest of the run.</summary>
public sealed class TestController(IAnalyticsManager analytics) : ISceneAwakeListener
{
    private bool _isDebugMode;

    public Task SceneAwake()
    {
        CheckMode();
        FirebaseController.Instance.RemoteConfig.OnFetchDone += CheckMode;
        return Task.CompletedTask;
    }

    private void CheckMode()
    {
        if (_isDebugMode || !DebugManager.IsTestMode)
            return;
        _isDebugMode = true;
        Log.Failed += exception => App.Current.Scheduler.Post(() => Toast.ShowMessage(OutsideText.AsWritten(exception.Message)));
        analytics.AnalyticHandlers.Add(new LoggerHandler());
        analytics.TrackProfile(new IsTestAnalyticEvent(true));
    }
}
