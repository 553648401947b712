namespace Lexigrove.Engine.Core;

/// <summary>The app's generator, for draws that need not repeat from one run to the next.</summary>
public static class Dice
{
    private static readonly AppLocal<Random> Local = new(() => new Random(App.Current.Options.Seed));

    public static Random Generator => Local.Value;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    /// <summary>At least <paramref name="min"/> and below <paramref name="max"/>; min when there is no such number.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
