/*
 * Draws the card of a simulated ad and counts down the seconds it has left. The constructor lays
 * out the poster, texts and progress bar from the SimulatedAd, and adds a close button and a
 * warning for a rewarded one. Update then only reads the ad's remaining time: the view keeps no
 * clock and does not close itself, but passes clicks and early closing on to the ad. Keyboard
 * input is blocked for as long as the card is enabled.
 */
using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Game.Monetisation.Ads.Simulated;

/// <summary>A simulated full-screen ad. Game time stands still under it, so all its motion is unscaled.</summary>
public sealed class AdCardView : Node
{
    private const float InnerWidth = 960;

    private readonly SimulatedAd _ad;
    private readonly Veil _veil = new() { Color = Palette.Night.WithAlpha(0.5f) };
    private readonly Panel _card = new() { Radius = 80, Color = Palette.Card, Lip = 16, LipColor = Palette.CardLip };
    private readonly ProgressBar _bar = new() { Width = InnerWidth, Track = { Color = Palette.Field } };
    private readonly LocalizedRichText _countdown = new() { FontSize = TextSize.Body, Color = Palette.Ink };
    private int _secondsShown;

    public AdCardView(SimulatedAd ad)
    {
        _ad = ad;
        (Anchor, Layer, Order) = (Anchor.Fill, Engine.Nodes.Layer.Loading, 2);
        // A rewarded card also says what closing early costs, on the card, where nothing behind it shows through.
        var warning = ad.IsRewarded ? 90 : 0;
        // A rewarded card grows from 1500 to 1590, and the bar and countdown move up by the same
        // 90, to 280 and 186 from the bottom. That leaves the strip at 84 free for the warning.
        _card.Size = new Vector2(1100, 1500 + warning);
        _card.Children =
        [
            Tag().At(Anchor.TopLeft, 70, -76),
            Poster(ad).At(Anchor.Top, y: -220),
            Labels.Heading(ad.IsRewarded ? "Ads.Card.RewardedTitle" : "Ads.Card.BreakTitle", InnerWidth).At(Anchor.Top, y: -880),
            Labels.Prose("Ads.Card.Note", InnerWidth).At(Anchor.Top, y: -1010),
            _bar.At(Anchor.Bottom, y: 190 + warning),
            _countdown.At(Anchor.Bottom, y: 96 + warning),
        ];
        Children = [_veil, _card];
        if (ad.IsRewarded)
        {
            _card.Add(IconButton.Close(ad.CloseEarly)).Name = "CloseAd";
            var caption = _card.Add(Labels.Prose("Ads.Card.CloseWarning", InnerWidth).At(Anchor.Bottom, y: 84));
            (caption.Name, caption.FontSize, caption.Color) = ("CloseWarning", TextSize.Small, Palette.SoftInk);
        }
        // Fills in the bar and the countdown at once, so the card does not appear with an empty
        // text.
        Update();
    }

    protected override void OnEnabled()
    {
        // Paired with OnDisabled, which lifts the block however the card goes away.
        Stage.Current.Keyboard.IsBlocked = true;
        _veil.ColorTo(Palette.Night.WithAlpha(0.94f), 0.2f).Unscaled();
        _card.Scale = 0.9f;
        _card.ScaleTo(1, 0.3f).SetEase(Ease.OutBack).Unscaled();
    }

    protected override void OnDisabled() => Stage.Current.Keyboard.IsBlocked = false;

    protected override void Update()
    {
        // The share of time already passed: with 2 of 5 seconds left the bar stands at 0.6.
        _bar.Value = 1 - _ad.SecondsLeft / _ad.Seconds;
        // Rounded up and never below 1, so 4.2 seconds left reads as 5, and 0 still reads as 1.
        var seconds = Math.Max(1, (int)MathF.Ceiling(_ad.SecondsLeft));
        // The text is set again only when the whole second changes. The field starts at 0, which
        // the count never reaches, so the first call always sets it.
        if (seconds == _secondsShown)
            return;
        _secondsShown = seconds;
        _countdown.SetKeyFormat(_ad.IsRewarded ? "Ads.Card.RewardIn" : "Ads.Card.BackIn", seconds);
    }

    private static Panel Tag()
    {
        var caption = new LocalizedRichText("Ads.Simulated") { FontSize = TextSize.Small, Color = Palette.Ink };
        // The width follows the caption, whose length depends on the language.
        var size = new Vector2(caption.PreferredWidth + 80, 84);
        return new Panel { Size = size, Radius = Panel.Round, Color = Palette.Gold, Children = [caption] };
    }

    private static Button Poster(SimulatedAd ad)
    {
        var figure = new Image(ad.IsRewarded ? "gift/box" : "emoji/hot-beverage", 380);
        var sky = new Panel { Anchor = Anchor.Fill, Radius = 56, Color = Palette.SkyTop, BottomColor = Palette.SkyBottom };
        var poster = new Button
        {
            Name = "AdPoster",
            Size = new(InnerWidth, 610),
            Children = [sky, new Image("fx/glow", 600) { Color = Palette.Gold.WithAlpha(0.55f) }, figure],
            OnClick = ad.Click,
        };
        foreach (var (x, y, size) in new[] { (-350, 170, 70), (-290, -160, 48), (320, 190, 52), (360, -110, 78) })
            sky.Add(new Image("fx/spark", size) { Position = new(x, y), Alpha = 0.8f });
        poster.Clicked += () =>
        {
            // Brings a shake still running to its end first, so that quick clicks do not start a
            // new one from a half-changed scale.
            figure.KillTweens(complete: true);
            figure.ShakeScale(0.4f, 0.1f).Unscaled();
        };
        return poster;
    }
}
