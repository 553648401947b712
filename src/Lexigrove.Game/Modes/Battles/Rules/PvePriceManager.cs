using static Lexigrove.Game.Shell.Remote.Values.BattleSettingsParamValue;

namespace Lexigrove.Game.Modes.Battles.Rules;

/// <summary>What a battle costs, and the stock of free ones.</summary>
public sealed class PvePriceManager
{
    // A far longer wait would end past the last date that there is.
    private const int MostRecoveryHours = 1_000_000;

    private CostType _type;

    public bool IsPriceless => _type == CostType.FullFree;

    public bool WithCoins => _type is CostType.OnlyCoins or CostType.FreeWithCoins;

    public bool WithRewarded => _type is CostType.OnlyRewarded or CostType.FreeWithRewarded;

    public bool WithFree => _type is CostType.FreeWithCoins or CostType.FreeWithRewarded;

    /// <summary>The next battle costs nothing.</summary>
    public bool HasFree => IsPriceless || (WithFree && Prefs.Pve.FreeBattles > 0);

    public int BattlePrice { get; private set; }

    public int FreeBattlesAmount { get; private set; }

    public int FreeBattlesRecoveryHours { get; private set; }

    public void OnConfigUpdate(Start start)
    {
        _type = start.CostType;
        if (WithCoins)
            BattlePrice = Math.Max(0, start.CoinsCost);
        if (!WithFree)
            return;
        FreeBattlesAmount = start.FreeAmount;
        FreeBattlesRecoveryHours = Math.Clamp(start.FreeRecoveryHours, 0, MostRecoveryHours);
        if (!Prefs.Pve.WasInPveMenu)
            Prefs.Pve.FreeBattles = FreeBattlesAmount;
    }

    /// <summary>Uses a free battle, if there is one. The wait for more begins with the last.</summary>
    public bool TryTakeFree()
    {
        if (!HasFree)
            return false;
        if (WithFree && --Prefs.Pve.FreeBattles == 0)
        {
            Prefs.Pve.RefreshFreeBattlesTime = StoredTime.Later(Recovery);
        }
        return true;
    }

    /// <summary>When the free battles come back: at most one recovery from now.</summary>
    public DateTime RefreshTime
    {
        get => StoredTime.NotBeyond(Stored.FreeBattlesTime.Name, Prefs.Pve.RefreshFreeBattlesTime, Recovery,
            moment => Prefs.Pve.RefreshFreeBattlesTime = moment);
    }

    private TimeSpan Recovery => TimeSpan.FromHours(FreeBattlesRecoveryHours);

    public bool TryRefill()
    {
        if (FreeBattlesAmount <= 0 || Prefs.Pve.FreeBattles > 0 || Clock.Now <= RefreshTime)
            return false;
        Prefs.Pve.FreeBattles = FreeBattlesAmount;
        return true;
    }
}
