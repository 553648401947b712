namespace Lexigrove.Tools.Sounds;

/// <summary>How loud a sound's loudest moment is, in dB below full scale.</summary>
public enum Loudness
{
    /// <summary>Barely noticed: air and ticks.</summary>
    Faint = -32,

    /// <summary>Heard all the time, or under another sound.</summary>
    Quiet = -27,

    Normal = -23,

    /// <summary>A celebration.</summary>
    Grand = -20,
}

/// <summary>How one clip is made. <paramref name="Name"/> is its file's, without the extension.</summary>
public sealed record Recipe(string Name, Loudness Loudness, Func<Track, Track> Compose)
{
    /// <summary>For a clip that is played in a loop: the length of one round.</summary>
    public double? LoopSeconds { get; init; }

    public static IEnumerable<Recipe> Series(string id, int count, Loudness loudness, Func<Track, int, Track> compose) =>
        Enumerable.Range(0, count).Select(i => new Recipe($"{id}.{i}", loudness, track => compose(track, i)));
}
