namespace Lexigrove.Game.Shell.Loading;

/// <summary>Where one decoration lies on the canvas.</summary>
public readonly record struct ElementSetting(Vector2 AnchoredPosition, float Size, float Rotation)
{
    /// <summary>Leaves drifting down the sides, clear of what a screen shows in its middle.</summary>
    public static IReadOnlyList<ElementSetting> Leaves { get; } =
    [
        new(new(-500, 800), 130, 20), new(new(510, 600), 96, 110), new(new(-540, -60), 84, -40),
        new(new(530, -280), 140, 65), new(new(-450, -620), 104, 150),
    ];
}
