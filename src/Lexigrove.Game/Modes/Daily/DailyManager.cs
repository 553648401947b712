using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Modes.Daily;

public enum DayState { Free, Continue, Paid, Full }

/// <summary>The model of the daily mode: whether it is open, what a day offers, and what the next artifact costs.</summary>
public sealed class DailyManager(DialogsManager dialogs, IAnalyticsManager analytics) : ISceneAwakeListener
{
    public event Action? OnGetArtifact;

    public DailyConfig DailyConfig { get; } = new(ParamValues.Current.MechanicsDailyLevel, analytics);
    public bool Enabled => DailyConfig.IsUnlocked;
    public bool PlayedCurrentLevel => IsPlayedBefore(Clock.Today);
    public TimeSpan NextLevelSpan => (Clock.Today.Shifted(1) ?? DateTime.MaxValue) - Clock.Now;

    public Task SceneAwake()
    {
        DailyConfig.UpdateProperties(withStars: false);
        ParamValues.Current.MechanicsDailyLevel.OnUpdate += () => DailyConfig.UpdateProperties(withStars: false);
        return Task.CompletedTask;
    }

    /// <summary>Every play but today's first is priced as a replay; one that was begun goes on for free.</summary>
    public DayState GetState(DateTime day) => day.IsFull ? DayState.Full
        : Prefs.Daily.GetReplaying(day) ? DayState.Continue
        : IsReplayLevel(day) && DailyConfig.Replay.Type != DailyParamValue.Price.Free ? DayState.Paid
        : DayState.Free;

    /// <summary>Every day of this month so far has all its stars.</summary>
    public bool IsAllFull() => Enumerable.Range(0, Clock.Today.Day).All(back => Clock.Today.AddDays(-back).IsFull);

    public int GetStarsForArtifact()
    {
        var (earned, prices) = (Prefs.Daily.LastArtifact, DailyConfig.PrizeForStars);
        var rises = prices.StarsRepeatUniq == 0 ? 0 : (earned - 1) / prices.StarsRepeatUniq;
        // A stored count as large as the stored rules allow would overflow the rise.
        return earned == 0 ? 1 : Math.Max(1, int.CreateSaturating(prices.StarsForFirst + (long)prices.StarsIncStep * rises));
    }

    /// <summary>Buys the next artifact; the caller has checked the balance.</summary>
    public void MoveNextStarsForArtifact()
    {
        Prefs.Daily.StarsCount -= GetStarsForArtifact();
        Prefs.Daily.LastArtifact++;
        DailyConfig.UpdateProperties(withStars: true);
        OnGetArtifact?.Invoke();
    }

    /// <summary>Tells the player when the mode unlocks.</summary>
    public void TryingToPlay() => dialogs.ShowLockMessage(DailyConfig.LevelStart);

    private static bool IsPlayedBefore(DateTime day) => Prefs.Daily.GetPlayedDayBefore(day);

    private static bool IsReplayLevel(DateTime day) => IsPlayedBefore(day) || day < Clock.Today;
}
