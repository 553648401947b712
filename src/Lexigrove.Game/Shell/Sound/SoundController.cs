using Lexigrove.Engine.Audio;

namespace Lexigrove.Game.Shell.Sound;

/// <summary>Plays the game's sounds by id on the running app's mixer. Muting holds from the next sound on.</summary>
public static class SoundController
{
    /// <summary>Plays one of the id's clips, chosen at random. A looped sound goes on until its voice is stopped.</summary>
    public static Voice PlaySound(string key, bool looped = false)
    {
        var clips = SoundBank.ClipsOf(key);
        return Play(new Voice(clips[Dice.Range(0, clips.Count)], looped));
    }

    /// <summary>Plays one step of a series; an index beyond an end plays the clip at that end.</summary>
    public static Voice PlaySound(string key, int index)
    {
        var clips = SoundBank.ClipsOf(key);
        return Play(new Voice(clips[Math.Clamp(index, 0, clips.Count - 1)]));
    }

    public static void PlaySounds(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            PlaySound(key);
    }

    private static Voice Play(Voice voice)
    {
        if (!Prefs.Player.IsSoundMuted)
            App.Current.Mixer.Play(voice);
        return voice;
    }
}
