/*
 * Draws one save as a clickable card with its place, level and coins, and shows by a coloured rim
 * and a check mark whether it is chosen. The card does not choose itself on a click: the dialog
 * listens to both cards and sets IsChosen on each, which starts the fades.
 */
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Monetisation.Social.Cloud;

/// <summary>One of the two saves to choose from.</summary>
internal sealed class RestoreDataItemView : BaseButtonBehaviour
{
    private const float FadeTime = 0.3f, TextLeft = 270;

    /// <summary>
    /// The field panel lies over this one with margins of 8, so only a rim of it is seen. Its
    /// radius is 8 smaller as well, which keeps the rim even at the corners.
    /// </summary>
    private readonly Panel _outline = new() { Anchor = Anchor.Fill, Radius = 60, Color = Palette.CardLip };
    private readonly CheckMark _check = new(104) { Anchor = Anchor.Right, X = -48, Alpha = 0 };

    public RestoreDataItemView(string icon, string placeKey, SavedProgress progress)
    {
        Size = new Vector2(Labels.ContentWidth, 290);
        Face.Children =
        [
            _outline,
            new Panel { Margins = 8, Radius = 52, Color = Palette.Field },
            new Image(icon, 160) { Color = Palette.Violet }.At(Anchor.Left, 56),
            new LocalizedRichText(placeKey) { FontSize = TextSize.Small, Color = Palette.Violet }.At(Anchor.Left, TextLeft, 84),
            new LocalizedRichText(LocalizationKeys.DialogRestoreDataLevelKey, progress.Score + 1)
            {
                FontSize = TextSize.Button,
                Color = Palette.Ink,
            }.At(Anchor.Left, TextLeft, 8),
            new LocalizedRichText(LocalizationKeys.DialogRestoreDataCoinsKey, progress.Coins)
            {
                FontSize = TextSize.Body,
                Font = Font.Regular,
                Color = Palette.SoftInk,
                Decorate = text => $"<sprite={ItemsManager.CoinsSprite}> {text}",
            }.At(Anchor.Left, TextLeft, -74),
            _check,
        ];
    }

    public bool IsChosen
    {
        get;
        set
        {
            field = value;
            // The sequence below has the check mark as its target, so this stops the rim's fade
            // too. Without it, a quick change of choice would leave two fades pulling in opposite
            // directions.
            _check.KillTweens();
            new Sequence().SetTarget(_check)
                .Join(_outline.ColorTo(value ? Constants.BtnBody : Palette.CardLip, FadeTime))
                .Join(_check.FadeTo(value ? 1 : 0, FadeTime));
        }
    }
}
