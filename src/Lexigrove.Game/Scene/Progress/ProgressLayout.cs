using Lexigrove.Game.Monetisation.Ads.Banner;

namespace Lexigrove.Game.Scene.Progress;

/// <summary>Where the middle of each thing on the progress screen lies, from the middle of the canvas.</summary>
public static class ProgressLayout
{
    /// <summary>The finished board's link stands this far above the banner's strip, and the offers above it.</summary>
    public const float FullBoardRise = 81, OffersRise = FullBoardRise + 160;

    /// <summary>The pack's icon during play, where it is small: in the header, which follows the window's top.</summary>
    public const float TopScale = 0.42f;

    public static float TopY => Stage.Current.Root.Height / 2 - 230;

    public static readonly Vector2 Congrats = new(0, 850), Middle = new(0, 510);

    public static readonly Vector2 Gift = new(0, -46), Picture = new(0, -216);

    /// <summary>The mode buttons, 190 square, stand beside the main one.</summary>
    public static readonly Vector2 NextLevel = new(0, -470), Daily = new(-475, -470), Battle = new(475, -470);

    public static Vector2 FullBoard => new(0, SafeArea.Bottom + FullBoardRise);

    /// <summary>Stands a node's middle so far above the banner's strip, and keeps it there whatever the window's height.</summary>
    public static T AboveBanner<T>(this T node, float rise) where T : Node
    {
        (node.Anchor, node.Y) = (Anchor.Bottom, SafeArea.OffsetBottom + SafeArea.OffsetBanner + rise);
        node.Pivot = new Vector2(0.5f);
        return node;
    }
}
