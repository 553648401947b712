using Lexigrove.Game.Monetisation.Ads.Banner;

namespace Lexigrove.Game.Monetisation.Ads.Simulated;

/// <summary>The simulated banner: still and dim, since it stays in sight for a whole level.</summary>
public sealed class BannerView : Button
{
    public BannerView(Action onClick)
    {
        var size = SafeArea.BannerSize;
        (Anchor, Layer, Y, Size) = (Anchor.Bottom, Engine.Nodes.Layer.TopUI, SafeArea.OffsetBottom, size);
        Clicked += onClick;
        Children =
        [
            // Opaque, or its text would be lost over a white sheet.
            new Panel { Anchor = Anchor.Fill, Radius = size.Y * 0.3f, Color = Palette.TabBar },
            new Row
            {
                Spacing = size.Y * 0.16f,
                Tint = Palette.Mist,
                Children =
                [
                    new Image("icon/megaphone-simple-fill", size.Y * 0.42f),
                    new LocalizedRichText("Ads.Simulated") { Font = Font.Regular, FontSize = FontSizeFor(size.Y) },
                ],
            },
        ];
    }

    // No smaller than the rest of the game's text, which the banner is tall enough to hold.
    private static float FontSizeFor(float height) => Math.Max(height * 0.4f, Label.SmallestFontSize);

    /// <summary>A click is reported, but leads nowhere.</summary>
    public override bool ShowsHand => false;
}
