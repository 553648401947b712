/*
 * Shows what the next battle costs and passes a press on to PveController.PlayPve. RefreshView
 * works everything out anew from the price rules, the saved free battles and the ad state. It runs
 * each second, because the timer and the ads change without an event, and also when the page is
 * enabled or the controller reports a change. Those last calls are forced, so a new colour appears
 * at once instead of fading in.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Battles.Page;

/// <summary>The battle page's play button, with the price on its edge and the wait for free battles below it.</summary>
public sealed class PlayPveButtonView : Node
{
    private readonly PvePriceManager _price;
    private readonly PushButton _button = new(LocalizationKeys.MainPvePlayButtonKey)
    {
        Name = "PlayBattle",
        ClickSound = Sounds.PlayPveBattle,
    };
    private readonly ScalableTextView _cost = new(height: 80) { MinWidth = 200 };
    private readonly Label _timer = new() { FontSize = TextSize.Body, Y = -215 };

    // Takes the presses while the price is a video and there is none.
    private readonly Button _blocker = new() { Name = "NoBattleVideo" };
    /// <summary>
    /// The style being faded to, which differs from the button's own style until the fade ends.
    /// </summary>
    private ButtonStyle _style;

    public PlayPveButtonView(PveController pve, DialogsManager dialogs)
    {
        (_price, _blocker.Size) = (pve.PveManager.Price, _button.Size);
        _button.Caption.Y += 12;
        _button.Face.Add(_cost.At(Anchor.Bottom, 0, -40));
        // Must be subscribed before StopAnimation, or listeners would always hear that the hand
        // was not running.
        _button.Clicked += () => Clicked?.Invoke(Finger.IsRunning);
        _button.Clicked += Finger.StopAnimation;
        _button.Clicked += pve.PlayPve;
        _blocker.Clicked += dialogs.ShowNoAdMessage;
        // The blocker comes after the button so that it lies over it and catches the press.
        Children = [_button, _blocker, _timer, Finger, new EverySecond(() => RefreshView(force: false))];
        pve.OnDidSetup += () => RefreshView(force: true);
        pve.OnChangedFreeBattles += () => RefreshView(force: true);
    }

    /// <summary>Carries whether the hand was pointing at the button.</summary>
    public event Action<bool>? Clicked;

    public TutorialCursorView Finger { get; } = new() { Position = new(266, 50) };

    protected override void OnEnabled() => RefreshView(force: true);

    private void RefreshView(bool force)
    {
        var texts = LocalizationLocator.Controller;
        _cost.Active = !_price.IsPriceless;
        // Coins are shown once no free battle is left, then the number of free battles if there
        // are some, and otherwise the video sign.
        _cost.Text = _price is { HasFree: false, WithCoins: true }
            ? $"{_price.BattlePrice} {Symbols.Coin}"
            : _price.HasFree ? texts.GetFormatted(LocalizationKeys.MainPvePlayCostKey, Prefs.Pve.FreeBattles)
            : texts.GetFormatted(LocalizationKeys.MainPvePlayCostKey, $" {Symbols.Video}");

        var left = _price.RefreshTime - Clock.Now;
        // Hidden while a free battle is in hand, and once the refresh time has passed, so no
        // negative time is shown.
        _timer.Active = _price is { WithFree: true, HasFree: false } && left > TimeSpan.Zero;
        if (_timer.Active)
            _timer.Text = texts.GetFormatted(LocalizationKeys.MainPveFreePlayTimerKey, left.FormatToXY());

        var needsVideo = _price is { WithRewarded: true, HasFree: false };
        _blocker.Active = needsVideo && !AdsManager.Instance.CanShow(AdPlacements.RewardedBattleStart);
        SetColor(!needsVideo ? ButtonStyle.Primary : _blocker.Active ? ButtonStyle.Unavailable : ButtonStyle.Video, force);
    }

    private void SetColor(ButtonStyle style, bool force)
    {
        // The refresh of each second mostly ends here; without this it would restart the fade
        // every time.
        if (style == _style)
            return;
        // Read from the button and not from _style, so a fade that is cut short goes on from the
        // colours on screen.
        var from = _button.Style;
        _style = style;
        _button.KillTweens();
        Tween.Over(0.5f, t =>
        {
            _cost.Color = Color.Lerp(from.Lip, style.Lip, t);
            _button.Style = style with { Body = Color.Lerp(from.Body, style.Body, t), Lip = _cost.Color };
        }).SetTarget(_button);
        // Finishing the tween runs its last step, which leaves the button and the price in the
        // final colours.
        if (force)
            _button.KillTweens(complete: true);
    }
}
