using System.Collections.Concurrent;
using Lexigrove.Engine.Audio;

namespace Lexigrove.Game.Shell.Sound;

/// <summary>The clips of each sound id, read on first use: sounds/ID.wav, or the series ID.0.wav, ID.1.wav and so on.</summary>
public static class SoundBank
{
    private static readonly ConcurrentDictionary<string, AudioClip[]> Loaded = new();

    /// <summary>At least one clip; a silent one when the file is missing or damaged.</summary>
    public static IReadOnlyList<AudioClip> ClipsOf(string id) => Loaded.GetOrAdd(id, Load);

    private static AudioClip[] Load(string id)
    {
        AudioClip[] series =
            [.. Enumerable.InfiniteSequence(0, 1).Select(i => PathOf($"{id}.{i}")).TakeWhile(File.Exists).Select(AudioClip.Load)];
        return series.Length > 0 ? series : [AudioClip.Load(PathOf(id))];
    }

    private static string PathOf(string name) => App.ContentPath("sounds", name + ".wav");
}
