namespace Lexigrove.Services.Ads.Local;

/// <summary>One full-screen ad while it is up: what its card shows, and what the player can do with it.</summary>
public sealed class SimulatedAd(bool isRewarded, Action onClick)
{
    /// <summary>Only a rewarded video can be closed early, which forfeits the reward.</summary>
    public bool IsRewarded => isRewarded;

    public float Seconds => isRewarded ? 5 : 3;

    public float SecondsLeft => Math.Max(0, Seconds - SecondsWatched);

    internal float SecondsWatched { get; set; }

    internal bool IsClosedEarly { get; private set; }

    public void Click() => onClick();

    public void CloseEarly() => IsClosedEarly = isRewarded;
}
