namespace Lexigrove.Game.Monetisation.Ads.Simulated;

/// <summary>The simulated banner: still and dim, since it stays in sight for a whole level.</summary>
public sealed class BannerView : Button
{
    public BannerView(Rect strip, Action onClick)
    {
        (Anchor, Layer, Position, Size) = (Anchor.BottomLeft, Engine.Nodes.Layer.TopUI, strip.Min, strip.Size);
        Clicked += onClick;
        Children =
        [
            // Opaque, or its text would be lost over a white sheet.
            new Panel { Margins = new Insets(70, 20), Radius = 40, Color = Palette.TabBar },
            new Row
            {
                Spacing = 22,
                Tint = Palette.Mist,
                Children =
                [
                    new Image("icon/megaphone-simple-fill", 56),
                    new LocalizedRichText("Ads.Simulated") { Font = Font.Regular, FontSize = TextSize.Small },
                ],
            },
        ];
    }

    /// <summary>A click is reported, but leads nowhere.</summary>
    public override bool ShowsHand => false;
}
