/*
 * Connects the daily mode to its footer tab: the lock test, the message on a refused click and a
 * badge refreshed through EverySecond and on language change.
 */
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Scene.Menu.Tabs;

namespace Lexigrove.Game.Modes.Daily.Page;

/// <summary>Locks the daily tab, and badges it with what the mode offers now.</summary>
public sealed class FooterDailyButtonView
{
    private readonly DailyManager _daily;
    private readonly ModeBadge _badge;

    public FooterDailyButtonView(MenuFooterImageView tab, DailyManager daily)
    {
        (_daily, _badge) = (daily, ModeBadge.On(tab));
        tab.IsLocked = () => !daily.Enabled;
        tab.Refused += daily.TryingToPlay;
        tab.Add(new EverySecond(UpdateView));
        LanguageSettings.Instance.OnLanguageChange += UpdateView;
    }

    private void UpdateView()
    {
        // The first match wins. Unlike the progress screen's badge, this one drops the free mark
        // once today's level has been begun, not only when it was played.
        if (!_daily.Enabled)
            _badge.ShowLock(_daily.DailyConfig.LevelStart);
        else if (_daily.IsAllFull())
            _badge.ShowCountdown(_daily.NextLevelSpan);
        else if (!_daily.PlayedCurrentLevel && !Prefs.Daily.GetReplaying(Clock.Today))
            _badge.ShowFree();
        else
            _badge.Hide();
    }
}
