namespace Lexigrove.Game.Modes.Daily.Play;

/// <summary>The gems of a play, out of one for each word, and what they are worth against three thresholds in percent.</summary>
public readonly record struct GemScore(int Gems, int MaxGems, int[] Thresholds)
{
    /// <summary>Where the three stars stand on the bar.</summary>
    public static IReadOnlyList<float> StarPlaces { get; } = [0.24f, 0.49f, 0.81f];

    /// <summary>The last threshold reached decides, also when they do not ascend.</summary>
    public int Stars => Thresholds.AsSpan().LastIndexOfAnyInRange(int.MinValue, (int)Percent) + 1;

    /// <summary>From 0 to 1, stretched so that the bar reaches each star exactly at its threshold.</summary>
    public float BarValue
    {
        get
        {
            var (percent, place) = (0f, 0f);
            foreach (var (nextPercent, nextPlace) in Thresholds.Append(100).Zip(StarPlaces.Append(1)))
            {
                var stretch = nextPercent - percent;
                if (Percent <= nextPercent)
                    return stretch <= 0 ? place : float.Lerp(place, nextPlace, (Percent - percent) / stretch);
                (percent, place) = (nextPercent, nextPlace);
            }
            return place;
        }
    }

    private float Percent => MaxGems == 0 ? 0 : Gems * 100f / MaxGems;
}
