/*
 * Checks the sound bank, the recipes behind it and the controller that plays from it. The clips
 * are found through the string fields of Sounds, so a sound added there is checked too. Each test
 * runs inside its own HeadlessApp, which also records the ids that were played.
 */
using Lexigrove.Game.Shell.Sound;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Sounds;

namespace Lexigrove.Tests.Game.Shell.Sound;

public class SoundTests
{
    /// <summary>
    /// Reads each public field of Sounds by reflection and casts it to string, so a field of
    /// another type would fail here.
    /// </summary>
    private static readonly string[] Ids = [.. typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!)];

    [Fact]
    public void EverySoundIsAudibleAndNeitherClicksNorClips()
    {
        using var app = new HeadlessApp();
        Assert.All(Ids.SelectMany(SoundBank.ClipsOf), clip =>
        {
            Assert.InRange(clip.Length, 0.05f, 4);
            // The loudest sample must lie between 655 and 16383, that is 32767 divided by 50 and
            // by 2.
            Assert.InRange(clip.Samples.ToArray().Max(Math.Abs), short.MaxValue / 50, short.MaxValue / 2);
            // The last sample must nearly meet the first, or a looped clip would jump where it
            // starts over.
            Assert.InRange(clip.Samples[0] - clip.Samples[^1], -100, 100);
        });
    }

    [Fact]
    public void TheShippedClipsAreWhatTheRecipesMake()
    {
        using var app = new HeadlessApp();
        var shipped = Ids.SelectMany(SoundBank.ClipsOf).ToDictionary(clip => clip.Name, clip => clip.Samples.ToArray());

        // Comparing the names first keeps the lookup by name below from missing a clip.
        Assert.Equal(shipped.Keys.Order(), SoundsCommand.Recipes.Select(recipe => recipe.Name).Order());
        // The last bit of a sine differs between processors.
        Assert.All(SoundsCommand.Recipes.Select(Mastering.Render), clip =>
            Assert.True(clip.Samples.ToArray().Zip(shipped[clip.Name]).All(p => Math.Abs(p.First - p.Second) <= 1), clip.Name));
    }

    /// <summary>
    /// An index past the series stays on its last step: 13 plays step 12, as 12 does.
    /// </summary>
    [Theory]
    [InlineData(Sounds.SelectCharacter, 12, 12)]
    [InlineData(Sounds.SelectCharacter, 13, 12)]
    [InlineData(Sounds.RocketFly, 0, 0)]
    [InlineData(Sounds.DailyCompletedStar, 2, 2)]
    [InlineData(Sounds.DailyStarFly, 2, 2)]
    [InlineData(Sounds.DailyStarFinish, 2, 2)]
    public void AnIndexChoosesAStepOfTheSeries(string id, int index, int step)
    {
        using var app = new HeadlessApp();

        Assert.Equal($"{id}.{step}", SoundController.PlaySound(id, index).Clip.Name);
        Assert.Equal([id], app.PlayedSounds);
    }

    [Fact]
    public void MutingHoldsFromTheNextSoundOn()
    {
        using var app = new HeadlessApp();
        var waiting = SoundController.PlaySound(Sounds.PveFindEnemyWait, looped: true);

        // The looped sound began before this, so it alone is recorded and goes on playing.
        Prefs.Player.IsSoundMuted = true;
        SoundController.PlaySounds(Sounds.ButtonCommon, Sounds.OpenDialog);
        app.Advance(5);

        Assert.Equal([Sounds.PveFindEnemyWait], app.PlayedSounds);
        Assert.True(waiting.IsPlaying);
    }
}
