namespace Lexigrove.Game.Modes.Daily.Play;

/// <summary>The gems of a play, out of one for each word, and what they are worth against three thresholds in percent.</summary>
public readonly record struct GemScore(int Gems, int MaxGems, int[] Thresholds)
{
    /// <summary>The bar's start, its three stars and its end: it never stands empty or full.</summary>
    private static readonly float[] Places = [0.12f, 0.303f, 0.497f, 0.744f, 0.89f];

    /// <summary>Where the three stars stand on the bar.</summary>
    public static IReadOnlyList<float> StarPlaces { get; } = Places[1..4];

    /// <summary>The last threshold reached decides, also when they do not ascend.</summary>
    public int Stars => Thresholds.AsSpan().LastIndexOfAnyInRange(int.MinValue, (int)Percent) + 1;

    /// <summary>Stretched so that the bar reaches each star exactly at its threshold.</summary>
    public float BarValue
    {
        get
        {
            var (percent, place) = (0f, Places[0]);
            foreach (var (nextPercent, nextPlace) in Thresholds.Append(100).Zip(Places.Skip(1)))
            {
                var stretch = nextPercent - percent;
                if (Percent <= nextPercent)
                    return stretch <= 0 ? place : float.Lerp(place, nextPlace, Math.Clamp((Percent - percent) / stretch, 0, 1));
                (percent, place) = (nextPercent, nextPlace);
            }
            return place;
        }
    }

    private float Percent => MaxGems == 0 ? 0 : Gems * 100f / MaxGems;
}
