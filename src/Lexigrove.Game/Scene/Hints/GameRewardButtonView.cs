/*
 * Dresses a footer button with a clapper-board figure and a badge whose text is set from the
 * reward.
 */
using Lexigrove.Game.Scene.GameScreen;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>The video button, with what a video brings on its badge.</summary>
public sealed class GameRewardButtonView : FooterButton
{
    private const float AnimDuration = 0.5f;

    private readonly ScalableTextView _rewardInfo =
        new() { Color = Constants.BtnAdsFooter, MinWidth = BadgeWidth, MaxWidth = 240 };

    public GameRewardButtonView() : base("emoji/clapper-board")
    {
        Name = "HintVideo";
        AddBadge(_rewardInfo);
    }

    /// <summary>
    /// A count of 3 reads "+3", followed by the item's picture, which the sprite tag draws inline.
    /// </summary>
    public void SetReward(Item item) => _rewardInfo.Text = $"+{item.Count} <sprite={item.Sprite}>";

    public Sequence ChangeGrayscale(float value) => new Sequence().Join(this.GreyTo(value, AnimDuration));
}
