/*
 * Asks AppMetrica for the device's id, sends it as two profile attributes and hands it to remote
 * configuration, with a flag in Prefs.Player to prevent repeats.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Analytics.Hub;

/// <summary>Reports the device's id once for each install. Remote configuration fetches nothing before that.</summary>
public static class DeviceIdReport
{
    public static async Task TrackDeviceIdAsync(IAnalyticsManager analytics)
    {
        if (Prefs.Player.IsSentDeviceId)
            return;
        var id = await AppServices.Current.AppMetrica.RequestDeviceId();
        analytics.TrackProfile(new AmDeviceIdAnalyticEvent(id ?? ""));
        analytics.TrackProfile(new AppmetricaIdAnalyticEvent(id ?? ""));
        // Without an id the flag stays unset, so the next call tries again.
        if (id == null)
            return;
        Prefs.Player.IsSentDeviceId = true;
        FirebaseController.Instance.RemoteConfig.TrackDeviceId(id);
    }
}
