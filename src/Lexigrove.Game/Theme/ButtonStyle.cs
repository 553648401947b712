/*
 * Bundles the three colours that PushButton's Style setter copies to its plate, lip and caption in
 * a single assignment, and offers ready-made sets so that buttons of one kind match wherever they
 * appear.
 */
namespace Lexigrove.Game.Theme;

/// <summary>The colours of a <see cref="PushButton"/>.</summary>
public readonly record struct ButtonStyle(Color Body, Color Lip, Color Text)
{
    public static readonly ButtonStyle
        Primary = new(Constants.BtnBody, Constants.BtnFooter, Color.White),
        Video = new(Constants.BtnAdsBody, Constants.BtnAdsFooter, Color.White),
        Unavailable = new(Constants.BtnNoAdsBody, Constants.BtnNoAdsFooter, Color.White),
        Accent = new(Palette.Violet, Color.Hex(0x6c47c2), Color.White),
        Warning = new(Palette.Coral, Color.Hex(0xd8435a), Color.White),
        Quiet = new(Palette.Field, Palette.CardLip, Palette.Ink);
}
