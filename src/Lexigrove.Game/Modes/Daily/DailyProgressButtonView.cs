/*
 * Puts a button for the daily mode on the progress screen, with today's number on its icon and a
 * badge that ViewUpdate chooses anew through EverySecond.
 */
using Lexigrove.Game.Modes.Daily.Calendar;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Navigation;
using Lexigrove.Game.Scene.Progress;

namespace Lexigrove.Game.Modes.Daily;

/// <summary>The way from the progress screen to the daily page.</summary>
public sealed class DailyProgressButtonView : ModeProgressButtonView
{
    private readonly DailyManager _daily;

    public DailyProgressButtonView(DailyManager daily, GameProgressController progress, RouterController router)
        : base(LevelType.Daily, TodayLabel.SheetSprite, progress, router)
    {
        (_daily, Position) = (daily, ProgressLayout.Daily);
        // The updater is a child of the icon, beside the label, and needs no call from outside.
        Button.Icon.Children = [new TodayLabel(Button.Icon.Width), new EverySecond(ViewUpdate)];
    }

    public override bool CanShow => _daily.Enabled;

    private void ViewUpdate()
    {
        // Today's unplayed level comes first; the countdown needs every day of the month so far to
        // be full.
        if (!_daily.PlayedCurrentLevel)
            Badge.ShowFree();
        else if (_daily.IsAllFull())
            Badge.ShowCountdown(_daily.NextLevelSpan);
        else
            Badge.Hide();
    }
}
