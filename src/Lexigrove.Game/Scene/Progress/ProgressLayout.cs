using Lexigrove.Game.Shell.Layout;

namespace Lexigrove.Game.Scene.Progress;

/// <summary>Where the middle of each thing on the progress screen lies, from the middle of the canvas.</summary>
public static class ProgressLayout
{
    /// <summary>The pack's icon during play, where it is small; it stands in the middle, as on the progress screen.</summary>
    public const float TopScale = 0.42f, TopY = 906;

    public static readonly Vector2 Congrats = new(0, 850), Middle = new(0, 510);

    public static readonly Vector2 Gift = new(0, -46), Picture = new(0, -216);

    /// <summary>The mode buttons, 190 square, stand beside the main one.</summary>
    public static readonly Vector2 NextLevel = new(0, -470), Daily = new(-475, -470), Battle = new(475, -470);

    /// <summary>A row of two offers at most, each up to 540 by 150.</summary>
    public static Vector2 Offers => FullBoard + new Vector2(0, 160);

    public static Vector2 FullBoard => new(0, SafeArea.Bottom + 81);
}
