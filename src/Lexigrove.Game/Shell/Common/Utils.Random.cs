namespace Lexigrove.Game.Shell.Common;

public static partial class Utils
{
    public static T Random<T>(this IReadOnlyList<T> list) => list.Random(Dice.Generator);

    public static T Random<T>(this IReadOnlyList<T> list, Random generator) => list[generator.Next(0, list.Count)];

    /// <summary>Swaps each item with any other. That is slightly biased, but seeded layouts depend on this very order.</summary>
    public static void RandomShuffle<T>(this IList<T> list, Random generator)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = generator.Next(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>
    /// The middle point of a curved flight: within <paramref name="lerp"/> of half way, and pushed to a random side by
    /// <paramref name="angle"/> times the flight's length.
    /// </summary>
    public static Vector2 CalcRandomArc(Vector2 from, Vector2 to, float angle, float lerp)
    {
        var push = Dice.Range(0, 2) == 1 ? -angle : angle;
        var along = Math.Clamp(Dice.Range(0.5f - lerp, 0.5f + lerp), 0, 1);
        var line = to - from;
        return from + line * along + new Vector2(line.Y, -line.X) * push;
    }
}
