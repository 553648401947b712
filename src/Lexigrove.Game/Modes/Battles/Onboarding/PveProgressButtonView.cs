/*
 * Puts the battle button on the progress screen once battles are unlocked, and keeps its free tag
 * up to date. UpdatePveInfo runs every second and compares the tag with the price, so a change may
 * show up to a second late.
 */
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Navigation;
using Lexigrove.Game.Scene.Progress;

namespace Lexigrove.Game.Modes.Battles.Onboarding;

/// <summary>The way from the progress screen to the battle page.</summary>
public sealed class PveProgressButtonView : ModeProgressButtonView
{
    private const float FreeFadeTime = 0.4f;

    private readonly PveController _pve;

    public PveProgressButtonView(PveController pve, GameProgressController progress, RouterController router)
        : base(LevelType.Pve, PacksInfo.PveIcon, progress, router)
    {
        (_pve, Position) = (pve, ProgressLayout.Battle);
        Add(new EverySecond(UpdatePveInfo));
    }

    public override bool CanShow => !_pve.IsLock;

    /// <summary>The free tag fades in anew with the button.</summary>
    public override void Show()
    {
        // Only a real appearance resets the tag; calling Show on a visible button leaves it alone.
        if (!Showing && CanShow)
            Badge.Hide();
        base.Show();
    }

    private void UpdatePveInfo()
    {
        if (!_pve.PveManager.Price.HasFree)
            Badge.Hide();
        else if (!Badge.Active)
        {
            // Reached only while the tag is hidden, as otherwise the fade would start over every
            // second.
            Badge.ShowFree();
            Badge.Alpha = 0;
            Badge.FadeTo(1, FreeFadeTime);
        }
    }
}
