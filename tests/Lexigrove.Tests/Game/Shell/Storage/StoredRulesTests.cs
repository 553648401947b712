/*
 * Checks that numbers damaged or out of range in the preference store are mended when read, and
 * that the game still plays on them. The first tests plant a bad number in a whole GameDriver and
 * look at the level, battle or coins that follow. The later ones need only a HeadlessApp: they
 * write straight into PreferenceStore.Current, read through Prefs.Provider, and compare the number
 * read with the log, the store and the messages to the player. A mended number must be written
 * back, so that it is logged once and not at each read.
 */
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote.Values;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Shell.Storage;

public sealed class StoredRulesTests
{
    /// <summary>
    /// With 41 levels behind the player, the menu offers level 42, which is level 1 of pack 3. The
    /// stored number of that pack is made senseless, and the level in front must open both before
    /// and after a restart.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void ALevelOutOfItsPackPlaysTheFrontLevelAfterEveryStart(int stored)
    {
        using var game = GameDriver.AtMenu(41, _ => Prefs.Provider.SetInt("_LastActiveLevelIden3", stored));
        Assert.True(game.Sees("Level 42"));

        game.OpenLevel();
        Assert.True(game.Sees("Level 42") && game.Board.Words.Length > 0);
        game.Restart();
        game.OpenLevel();

        Assert.True(game.Sees("Level 42"));
        Assert.Equal(1, Prefs.Player.GetLastActiveLevelId(3));
        // One line only, though the game was started and the level opened twice: the mended number
        // has to replace the bad one.
        Assert.Single(game.LogLines, line => line.Text.Contains("_LastActiveLevelIden3"));
        Assert.Empty(game.Platform.Messages);
    }

    [Fact]
    public void AFreshPlayerWithAStrandedFirstLevelStartsIt()
    {
        // No levels are played beforehand, unlike the tests that start from AtMenu(41), so this
        // covers the very first start on a bad number.
        using var game = new GameDriver(_ => Prefs.Provider.SetInt("_LastActiveLevelIden0", -1));
        game.WaitForPlay();
        Assert.True(game.Sees("Level 1"));
    }

    [Fact]
    public void AFurthestPackBelowZeroComesBackFromTheLevelsOfThePacks()
    {
        using var game = GameDriver.AtMenu(41, _ => Prefs.Provider.SetInt("_UnlockedPackIden", -1));
        Assert.True(game.Sees("Level 42"));
        game.OpenLevel();
        Assert.True(game.Sees("Level 42"));
        // Pack 3 is the one that holds level 42. Getting 3 from -1 shows that the number is worked
        // out from the progress in the packs.
        Assert.Equal(3, Prefs.Provider.GetInt("_UnlockedPackIden"));
    }

    [Fact]
    public void APackInPlayBeyondTheFurthestPackGivesWayToIt()
    {
        using var game = GameDriver.AtMenu(41, _ => Prefs.Provider.SetInt("_UnlockedPackIden", 1));
        // Set once the menu is up, so that the pack in play (3) is ahead of the furthest one (1)
        // at the moment the level opens.
        Prefs.Provider.SetInt("_LastActiveUnlockedPackIden", 3);

        game.OpenLevel();

        Assert.Equal((1, 1), (Prefs.Player.LastActivePackId, Prefs.Player.UnlockedPackId));
        Assert.True(game.Board.Words.Length > 0);
    }

    /// <summary>
    /// A stored -5 lies below the lower bound of 0, so the first battle is number 1 and the one
    /// after it number 2. A number past the upper bound comes down to MostCount.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, StoredRules.MostCount)]
    public void ABattleNumberOutOfRangeStillGivesBattles(int stored, int next)
    {
        using var game = GameDriver.AtBattles(_ => Prefs.Provider.SetInt("_LastActiveLevelIdenpve", stored));
        game.StartBattle();
        Assert.Equal(next, Prefs.Pve.LastPveLevelId);
        game.SolveLevel();
        game.CloseBattleResult();

        game.StartBattle();
        // At MostCount the number stays where it is after a battle is won, since one more would
        // leave the range again.
        Assert.Equal(Math.Min(next + 1, StoredRules.MostCount), Prefs.Pve.LastPveLevelId);
    }

    [Theory]
    [InlineData("]XVpbmNlaGFycHk0OTYw")]
    [InlineData("UXVpbmNlaGFycHk0OTYg")]
    public void CoinsWithAFlippedBitComeBackFromTheBackup(string flipped)
    {
        using var game = GameDriver.AtMenu(3, _ => CurrencyManager.Coins.Count = 4960);
        // The order matters: the 4960 coins must have reached the backup before the text is
        // damaged, and the damaged text must be what the start after the kill finds.
        game.Restart();
        Prefs.Provider.SetString("_CoinsKey", flipped);
        game.Advance(2);
        game.Restart(kill: true);

        game.Click("ShopTab");
        game.Settle();
        Assert.True(game.Sees("4960"));
        Assert.True(game.HasLogged("from the backup"));
        Assert.Empty(game.Platform.Messages);
    }

    /// <summary>
    /// Each row gives a key, the number or text stored under it, the number expected back and
    /// whether the player is told. Numbers go to the nearer bound, as 7 to 2 and -3 to 0, and a
    /// text where a number belongs reads as 0.
    /// </summary>
    [Theory]
    [InlineData("_CurrBotDiffKeyen", 7, 2, false)]
    [InlineData("_BestStarsKey2025:1:5en", -3, 0, false)]
    [InlineData("_AlbumWithRewardedKeyKeyen3", 9, 1, false)]
    [InlineData("_FreeBattlesKeyen", -1, 0, false)]
    [InlineData("_UnlockedLevelIden2", 999, 20, true)]
    [InlineData("_TrophiesKeyen", "many", 0, true)]
    [InlineData("_IndexPictureProgressAlbumKeyen", int.MinValue, -1, true)]
    [InlineData("_CurrentIndexPictureProgressAlbumKeyen", 6, 5, true)]
    [InlineData("_LastActiveLevelIdenpve", int.MaxValue, StoredRules.MostCount, true)]
    public void AnUnsoundNumberReadsAsTheNearestSoundOneAndALostProgressIsTold(string key, object stored, int read, bool isTold)
    {
        using var app = new HeadlessApp();
        // The rows carry both numbers and texts as objects, so each is stored under its own type;
        // "many" must reach the store as a text.
        if (stored is int number)
            PreferenceStore.Current.Set(key, number);
        else
            PreferenceStore.Current.Set(key, (string)stored);

        // Read twice on purpose: the second read must give the same number and, with the single
        // log line below, must add no report.
        Assert.Equal((read, read), (Prefs.Provider.GetInt(key), Prefs.Provider.GetInt(key)));
        Assert.Single(app.LogLines, line => line.Text.Contains(key));
        Assert.Equal(read, PreferenceStore.Current.Values[key]);
        // The message to the player is looked for only after a frame has run.
        app.Step();
        // The pattern matches exactly one message, so a row that is told also fails if the player
        // gets the same news twice.
        Assert.Equal(isTold, app.Platform.Messages is [var message] && message.Contains("could not be recovered"));
    }

    // One key of each rule at its bounds, which stand, and one step beyond each, which is mended: to the bound, or to
    // what the backup or the keys it follows from hold.
    [Theory]
    [InlineData("_UnlockedLevelIden2", 0, 20)]
    [InlineData("_LastActiveLevelIdenpve", 0, StoredRules.MostCount)]
    [InlineData("current_random_levelen", 0, StoredRules.MostCount)]
    [InlineData("_StarsCountKeyen", 0, StoredRules.MostCount)]
    [InlineData("_DayLevelKey2025:1:5en", 0, StoredRules.MostCount)]
    [InlineData("_BestStarsKey2025:1:5en", 0, 3)]
    [InlineData("_GemsKey2025:1:5en", 0, 255)]
    [InlineData("_GemPosKey2025:1:5en", -1, StoredRules.MostCount)]
    [InlineData("_TrophiesKeyen", 0, StoredRules.MostCount)]
    [InlineData("_FreeBattlesKeyen", 0, StoredRules.MostCount)]
    [InlineData("_TrophiesForLoseKeyen", -StoredRules.MostCount, StoredRules.MostCount)]
    [InlineData("_PrevBotDiffKeyen", 0, 2)]
    [InlineData("_IndexStartProgressAlbumKeyen", -1, StoredRules.MostCount)]
    [InlineData("_IndexPictureProgressAlbumKeyen", -1, AlbumSetsParamValue.PicturesInSet - 1)]
    [InlineData("_AlbumPictureFinishKeyen", 0, StoredRules.MostCount)]
    [InlineData("_IndexPictureAvailableAlbumKeyen3", 0, AlbumSetsParamValue.PicturesInSet)]
    [InlineData("_AlbumWithRewardedKeyKeyen3", -1, 1)]
    [InlineData("_CapacityProgressCheatKeyKey", 1, StoredRules.MostCount)]
    [InlineData("_WrongWordsFoundDailyen4", 0, StoredRules.MostCount)]
    [InlineData("_AccumulatedAdsKey", 0, StoredRules.MostCount)]
    [InlineData("_GiftForLevelLastKeyen", 0, StoredRules.MostCount)]
    [InlineData("_OpenedLevelKey1en7", -StoredRules.MostCount, StoredRules.MostCount)]
    [InlineData("_LifeTimeKey", -StoredRules.MostCount, StoredRules.MostCount)]
    [InlineData("_DailyLevels3StarKeyen", -StoredRules.MostCount, StoredRules.MostCount)]
    [InlineData("_LastRocketLevelKeyen", -1, StoredRules.MostCount)]
    public void TheBoundsStandAndOneStepBeyondThemIsMended(string key, int lower, int upper)
    {
        using var app = new HeadlessApp();
        foreach (var bound in (int[])[lower, upper])
        {
            PreferenceStore.Current.Set(key, bound);
            Assert.Equal(bound, Prefs.Provider.GetInt(key));
        }
        // Nothing may be logged up to here: a number on its bound is sound and is not reported.
        Assert.Empty(app.LogLines);

        foreach (var beyond in (int[])[lower - 1, upper + 1])
        {
            PreferenceStore.Current.Set(key, beyond);
            // Only the range is checked, because the mended number is not the nearer bound for all
            // of these keys.
            Assert.InRange(Prefs.Provider.GetInt(key), lower, upper);
        }
        // One line for each of the two bad writes. For the gems, whose range is 0 to 255, these
        // are -1 and 256.
        Assert.Equal(2, app.LogLines.Count(line => line.Text.Contains(key)));
    }

    /// <summary>
    /// Numbers that look wrong but are allowed for their key, such as negative ones, must come back
    /// untouched; for the last pack even int.MinValue stands.
    /// </summary>
    [Theory]
    [InlineData("_TrophiesForLoseKeyen", -4)]
    [InlineData("_DailyLevels1Staren", -1)]
    [InlineData("_LastRocketLevelKeyen", -1)]
    [InlineData("_UnlockedLevelIden2", 20)]
    [InlineData("_LastPackIdKey", int.MinValue)]
    public void SoundNumbersAreReadAsTheyStand(string key, int stored)
    {
        using var app = new HeadlessApp();
        PreferenceStore.Current.Set(key, stored);
        Assert.Equal(stored, Prefs.Provider.GetInt(key));
        Assert.Empty(app.LogLines);
    }
}
