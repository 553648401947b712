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

    // The banner keeps its size in pixels, so its text is as legible in any window; it is made no smaller than the
    // rest while it fits.
    private static float FontSizeFor(float height) => Math.Min(Math.Max(height * 0.4f, Label.SmallestFontSize), height * 0.6f);

    /// <summary>A click is reported, but leads nowhere.</summary>
    public override bool ShowsHand => false;
}
