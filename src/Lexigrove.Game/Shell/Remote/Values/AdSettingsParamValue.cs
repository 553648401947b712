/*
 * Describes the timing rules for adverts and the limits that a remote text must keep to. IsValid
 * sets the lower bounds, and IsSane adds the upper ones.
 */
namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>When banners and interstitials may show. Delays and cooldowns are in seconds.</summary>
public sealed class AdSettingsParamValue(RemoteParameter remote) : JsonParamValue<AdSettingsParamValue.Data>(remote)
{
    /// <summary>
    /// No parameter has a default, so RemoteJson refuses a text that lacks any of these members.
    /// </summary>
    public sealed record Data(
        int BannerStartDelay,
        int BannerSessionDelay,
        int InterstitialStartLevel,
        int InterstitialStartDelay,
        int InterstitialSessionDelay,
        int InterstitialCooldown,
        int InterstitialCooldownAfterRewarded,
        string[] DisabledPlacements);

    protected override bool IsValid(Data value) =>
        value is
        {
            BannerStartDelay: >= 0, BannerSessionDelay: >= 0,
            InterstitialStartLevel: >= 0, InterstitialStartDelay: >= 0, InterstitialSessionDelay: >= 0,
            InterstitialCooldown: >= 0, InterstitialCooldownAfterRewarded: >= 0,
        };

    /// <summary>
    /// The start level is a count and stays out of the array of waits. A cooldown of 604800
    /// seconds, one week, passes; 604801 fails.
    /// </summary>
    protected override bool IsSane(Data value) =>
        new[]
        {
            value.BannerStartDelay, value.BannerSessionDelay, value.InterstitialStartDelay,
            value.InterstitialSessionDelay, value.InterstitialCooldown, value.InterstitialCooldownAfterRewarded,
        }.All(seconds => Sane.Seconds(seconds)) && Sane.Count(value.InterstitialStartLevel);
}
