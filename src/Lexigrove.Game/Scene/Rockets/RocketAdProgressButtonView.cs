/*
 * Wraps a single video-style push button as an offer on the progress screen; the owner supplies
 * the test for offering it, sets the amount, and hears clicks through OnClick.
 */
using Lexigrove.Game.Scene.Progress;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.Rockets;

/// <summary>The progress screen's offer of rockets for a video.</summary>
public sealed class RocketAdProgressButtonView : ProgressButtonView
{
    private readonly PushButton _button = new() { Name = "RocketVideo", Style = ButtonStyle.Video, Size = new(440, 150) };
    private readonly Func<bool> _isOffered;

    public RocketAdProgressButtonView(Func<bool> isOffered)
    {
        (_isOffered, Size) = (isOffered, _button.Size);
        Add(_button).Clicked += InvokeOnClick;
    }

    public override bool CanShow => _isOffered();

    public int Amount
    {
        set => _button.Caption.Text = $"{Symbols.Video}  +{value} <sprite={ItemsManager.HintRocketSprite}>";
    }

    /// <summary>
    /// Changes the greyscale alone, so a click still comes through without an ad, and
    /// RocketAdRewardedController answers it with a message.
    /// </summary>
    public void UpdateAdsStatus(bool canShow) => _button.Greyscale = canShow ? 0 : 1;
}
