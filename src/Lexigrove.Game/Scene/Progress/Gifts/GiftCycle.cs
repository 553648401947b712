using System.Text.Json;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Shell.Remote;
using GiftSettings = Lexigrove.Game.Shell.Remote.Values.MechanicsPrizeForLvlsParamValue.Data;

namespace Lexigrove.Game.Scene.Progress.Gifts;

/// <summary>The run of levels towards the next gift. Its settings are frozen, so that no fetch moves its goal.</summary>
public sealed class GiftCycle
{
    private readonly int _cyclesMissed;

    private GiftCycle(GiftSettings settings)
    {
        (LvlStart, LevelsForGift) = (Prefs.Player.GiftForLevelLast ?? settings.LvlStart, settings.CountForPrize);
        // Cycles that went by before the player met the bar are not owed.
        if (!Prefs.Player.ShownGiftForLevel && LevelsForGift > 0)
            _cyclesMissed = Math.Max(0, LastLevel - LvlStart) / LevelsForGift;
        LvlStart += _cyclesMissed * LevelsForGift;
    }

    public int LvlStart { get; }
    public int LevelsForGift { get; }

    /// <summary>From 1 to <see cref="LevelsForGift"/>, where it stays until the gift is booked: a quit cannot lose it.</summary>
    public int CurrProgress => Math.Min(LastLevel - LvlStart + 1, LevelsForGift);

    /// <summary>A player meets the bar at the start of a cycle, never halfway.</summary>
    public bool Enabled => LastLevel >= LvlStart && LevelsForGift > 0 && (Prefs.Player.ShownGiftForLevel || CurrProgress == 1);

    private static int LastLevel => Prefs.Player.LastLevel();

    /// <summary>The current language's cycle. With no usable frozen settings, it freezes the remote ones.</summary>
    public static GiftCycle Load(IAnalyticsManager analytics)
    {
        const int unset = -1;
        var stored = Prefs.Player.GiftForLevel;
        try
        {
            if (stored != "" && RemoteJson.ReadTolerant<GiftSettings>(stored) is { CountForPrize: not unset } frozen)
            {
                if (ParamValues.Current.MechanicsPrizeForLvls.Accepts(frozen))
                    return new GiftCycle(frozen);
                Log.Error($"The stored settings of the gift for levels are out of range, so the current ones take their place: {OutsideText.Quote(stored)}");
            }
        }
        catch (JsonException exception)
        {
            Log.Error($"The stored settings of the gift for levels cannot be read: {OutsideText.Reason(exception)}");
            analytics.TrackEvent(new HandledErrorAnalyticEvent(exception, new Dictionary<string, string> { ["data"] = stored }));
        }
        return new GiftCycle(Freeze());
    }

    /// <summary>Books the gift; the next cycle begins with the next level.</summary>
    public static void StartNext()
    {
        Prefs.Player.GiftForLevelCount++;
        Prefs.Player.GiftForLevelLast = LastLevel + 1;
        Freeze();
    }

    public void MarkShown()
    {
        Prefs.Player.ShownGiftForLevel = true;
        if (_cyclesMissed > 0)
            Prefs.Player.GiftForLevelLast = LvlStart;
    }

    private static GiftSettings Freeze()
    {
        var settings = ParamValues.Current.MechanicsPrizeForLvls.Value;
        Prefs.Player.GiftForLevel = settings.ToJson();
        return settings;
    }
}
