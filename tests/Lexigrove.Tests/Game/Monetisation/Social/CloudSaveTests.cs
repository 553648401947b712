/*
 * Checks when the progress save in a shared account folder is offered, when it must stay
 * untouched, and what a restore takes from it. The other computer is either a second GameDriver on
 * the same folder or a file written by WriteSave. ShareAccount points a game at the folder, and
 * SignedIn also makes it sign in by itself. The file holds a heading line and then a JSON array of
 * preference records, so tests that look at the progress read its second line. xUnit builds a new
 * instance for each case, so each has its own account folder, deleted in Dispose.
 */
using System.Text.Json;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Monetisation.Social;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Monetisation.Social;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Levels count from 0, so value 7 is shown to the player as Level 8. The "en" in the key is
    /// the language; the German case uses the same key with "de".
    /// </summary>
    private const string Ahead = """{"key":"_UnlockedLevelIden0","type":"Int32","value":7}""";

    private readonly string _account = Directory.CreateTempSubdirectory().FullName;

    private string SaveFile => Path.Combine(_account, "LexigroveSavedState.save");

    public void Dispose() => Directory.Delete(_account, recursive: true);

    [Fact]
    public void AFreshInstallIsOfferedTheOtherOnesProgressAndShowsItEverywhere()
    {
        string playerId;
        // The first game is disposed before the second starts, because both use the static Prefs.
        using (var first = GameDriver.AtMenu(44, g =>
        {
            // The trophies and the name are looked up later on the second game's pages, so they
            // must differ from what a fresh install shows.
            ShareAccount(g);
            (Prefs.Pve.WasInPveMenu, Prefs.Daily.WasInDailyMenu, Prefs.Pve.Trophies, SocialManager.Name) =
                (true, true, 321, "Ada");
        }))
        {
            first.SignIn();
            playerId = Prefs.Player.PlayerId;
            first.Click("ShopTab");
            first.Order(first.Catalogue.SaleHandful);
            first.TakeReward();
            first.Step(10);
            // Reads back everything this game has stored. A count of 0 unknown keys means that a
            // restore would recognise each of them.
            Assert.NotNull(PrefsHelper.Parse(System.Text.Encoding.UTF8.GetBytes(PrefsHelper.GetPrefsJson()), out var unknown));
            Assert.Equal(0, unknown);
        }

        using var second = new GameDriver(ShareAccount);
        // Gives the second install a little progress of its own, so that there is something to
        // choose between.
        second.PlayLevels();
        second.LeaveForMenu();
        second.SignIn();
        second.Settle();
        Assert.True(second.Sees("Level 45") && second.Sees("650 coins"));
        second.Click("KeepSave");
        second.Settle();

        Assert.True(second.Sees(playerId));
        (string, string)[] pages = [("ShopTab", "650"), ("PveTab", "321"), ("DailyTab", "Ada"), ("LevelsTab", "Level 45")];
        foreach (var (tab, text) in pages)
        {
            second.ClickThrough(tab);
            second.Settle();
            // The sale must be gone too, since the purchase made on the first install came with
            // the save.
            Assert.True(second.Sees(text) && !second.Sees("Save 50%"), tab);
        }
        second.OpenLevel();
        second.PlayLevels();
        second.Restart();
        second.Step(10);
        // The restored level 44 plus the one just played. No offer appears after the restart,
        // because device and save now agree.
        Assert.Equal((45, false), (Prefs.Player.LastLevel(), second.IsRestoreOffered));
    }

    [Fact]
    public void ASaveThatIsAheadIsNotOverwrittenUntilThePlayerHasChosen()
    {
        var saved = WriteSave($"[{Ahead}]");
        using var game = new GameDriver(SignedIn);
        game.PlayLevels();
        // A change of balance would normally lead to a write, so it tests that the save is held
        // back.
        CurrencyManager.Coins.Count++;
        Assert.False(game.IsRestoreOffered);

        game.LeaveForMenu();
        game.WaitUntil(() => game.IsRestoreOffered);
        // Closing the dialog with Escape is not a choice, so the file must still be as it was.
        game.PressEscape();
        game.Settle();
        Assert.Equal(saved, File.ReadAllText(SaveFile));

        // Selects this computer's progress first. KeepSave confirms whatever is selected, and
        // without this click that would be the save, which is further on.
        game.Click("DeviceSave");
        game.Click("KeepSave");
        game.Step(10);
        Assert.Equal(1, Prefs.Player.LastLevel());
        Assert.Equal(SavedProgress.OfDevice, SavedGame.Read(File.ReadAllLines(SaveFile)[1])?.Progress);
    }

    [Fact]
    public void CoinsChangingInEveryFrameFromSignInOnWriteNothingBeforeTheChoice()
    {
        var saved = WriteSave($"[{Ahead}]");
        using var game = GameDriver.AtMenu(3, ShareAccount);
        game.Click("SettingsTab");
        game.Click("Achievements");

        // The condition has a side effect: each poll adds a coin, so the balance changes in every
        // frame while sign-in is under way. The comparison is true from the start and only carries
        // the increment.
        game.WaitUntil(() => CurrencyManager.Coins.Count++ > 0 && game.IsRestoreOffered);
        // The loop's own step keeps adding coins for ten more frames after the offer has appeared.
        for (var i = 0; i < 10; i++, CurrencyManager.Coins.Count++)
            game.Step();
        Assert.Equal(saved, File.ReadAllText(SaveFile));

        game.Click("KeepSave");
        game.Step(10);
        Assert.Equal(7, SavedGame.Read(File.ReadAllLines(SaveFile)[1])?.Progress.Score);
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(9, 0)]
    public void ASaveThatIsAheadInAnotherLanguageIsOfferedAndTheFurtherOneIsSuggested(int english, int germanAfterwards)
    {
        // Only German is ahead here. With English at 1 the save is suggested, and confirming
        // brings German to 7; with English at 9 the device is suggested, and confirming leaves
        // German at 0. English keeps its level in both cases.
        var saved = WriteSave("""[{"key":"_UnlockedLevelIdde0","type":"Int32","value":7}]""");
        using var game = GameDriver.AtMenu(english, SignedIn);
        CurrencyManager.Coins.Count++;
        game.Settle();
        Assert.True(game.Sees("Deutsch (Level 8)"));
        Assert.Equal(saved, File.ReadAllText(SaveFile));

        game.Click("KeepSave");

        Assert.Equal((english, germanAfterwards), (Prefs.Player.LastLevel(), Prefs.Player.LastLevel("de")));
    }

    [Fact]
    public void ASaveThatCannotBeReadIsNeverOverwritten()
    {
        // A folder in the file's place makes the read fail. It is removed once the game has
        // started, so nothing would stop a later write, and a file that is still missing shows
        // that the game held back.
        Directory.CreateDirectory(SaveFile);
        using var game = GameDriver.AtMenu(3, SignedIn);
        Directory.Delete(SaveFile);

        CurrencyManager.Coins.Count++;
        game.Step(10);

        Assert.Equal((true, false), (game.HasLogged("cannot be read"), File.Exists(SaveFile)));
    }

    [Fact]
    public void ADamagedSaveAndDamagedRecordsAreKeptBeforeTheyAreReplaced()
    {
        // The closing bracket is missing, so the array does not parse; the records file below is
        // cut off in the same way.
        WriteSave($"[{Ahead}");
        AtomicFile.Write(Path.Combine(_account, "records.json"), """{"Achievements":""");
        using var game = GameDriver.AtLevel(3, SignedIn);

        game.PlayLevels();

        // The game starts at 3 and plays one level, so the new save scores 4.
        Assert.Equal(4, SavedGame.Read(File.ReadAllLines(SaveFile)[1])?.Progress.Score);
        // The last line skips the save's heading, and the records file has only one line. The
        // comparison ignores order but allows no further files.
        var kept = Directory.GetFiles(_account, "*.damaged-*").Select(file => File.ReadLines(file).Last());
        Assert.Equivalent(new[] { $"[{Ahead}", """{"Achievements":""" }, kept, strict: true);
    }

    // The link points at a save that is further on, which must not be what is offered.
    [Theory]
    [InlineData("huge")]
    [InlineData("link")]
    [InlineData("pipe")]
    [InlineData("device")]
    public void ASaveOfAnySizeOrALinkIsSetAsideUnreadAndReplaced(string kind)
    {
        var elsewhere = Path.Combine(Directory.CreateTempSubdirectory().FullName, "secret.txt");
        File.WriteAllText(elsewhere, $"Saved game\n[{Ahead}]");
        // The huge file repeats a record of 54 characters plus a comma 200,000 times, about 11 MB,
        // which is more than the 7 MB that a later test expects to be read.
        if (kind == "link")
            File.CreateSymbolicLink(SaveFile, elsewhere);
        else if (kind is "pipe" or "device")
            WrongKinds.Put(kind == "pipe" ? WrongKind.NamedPipe : WrongKind.DeviceLink, SaveFile);
        else
            WriteSave($"[{Ahead}{string.Concat(Enumerable.Repeat($",{Ahead}", 200_000))}]");
        // Taken before the game starts, because the file is moved once it does.
        var size = new FileInfo(SaveFile).Length;
        using var game = GameDriver.AtMenu(3, SignedIn);

        game.Step(10);

        Assert.False(game.IsRestoreOffered);
        Assert.True(game.HasLogged("so it is set aside and not read"));
        Assert.Equal(3, SavedGame.Read(File.ReadAllLines(SaveFile)[1])?.Progress.Score);
        var aside = new FileInfo(Assert.Single(Directory.GetFiles(_account, "*.damaged-*")));
        // A link is set aside as a link, not as a copy of what it points to.
        Assert.Equal(kind is "link" or "device", aside.LinkTarget != null);
        // Just the new save and the one set aside: nothing else may be left in the folder.
        Assert.Equal(2, Directory.GetFiles(_account).Length);
        if (kind == "huge")
            Assert.Equal(size, aside.Length);
        Assert.Equal($"Saved game\n[{Ahead}]", File.ReadAllText(elsewhere));
    }

    [Fact]
    public void ARestoreTakesOnlyTheKeysThatTheGameWritesAndTextsThatItCouldHaveWritten()
    {
        var unknown = string.Concat(Enumerable.Range(0, 1000).Select(i => $$""",{"key":"_Stray{{i}}","type":"Int32","value":{{i}}}"""));
        // 1,048,576 characters, used for two texts that the game would not write at that length.
        var huge = new string('x', 1 << 20);
        WriteSave($$"""[{{Ahead}}{{unknown}},{"key":"_LastCountryCodeKey","type":"String","value":"{{huge}}"},"""
            + $$"""{"key":"_SocialNameKey","type":"String","value":"{{huge}}"},{"key":"_MediaSourceKey","type":"String","value":"ads"}]""");
        using var game = GameDriver.AtMenu(3, g =>
        {
            SignedIn(g);
            Prefs.Player.LastCountryCode = "DE";
        });

        game.Click("KeepSave");
        game.Settle();

        // The overlong country is refused and "DE" stays, while the short media source from the
        // same save is taken. One refused text therefore does not stop the rest.
        Assert.Equal((7, "DE", "ads"), (Prefs.Player.LastLevel(), Prefs.Player.LastCountryCode, Prefs.Player.MediaSource));
        Assert.NotEqual(huge, SocialManager.Name);
        Assert.DoesNotContain(PreferenceStore.Current.Values.Keys, key => key.StartsWith("_Stray", StringComparison.Ordinal));
        Assert.True(game.HasLogged("1000 records of keys that the game does not write"));
    }

    // A counter at its start is not stored, so a save without one means the start, not this computer's count.
    [Fact]
    public void ARestoreKeepsTheLanguageAndDropsHalfPlayedBoardsAndTheCountersThatTheSaveLacks()
    {
        WriteSave($$"""[{{Ahead}},{"key":"_LocaleName","type":"String","value":"de"},"""
            + """{"key":"_BulbHintUsedOnLevelKey0en7","type":"Int32","value":2}]""");
        // Fills this computer with a half-played board and counters that the save lacks, so that a
        // restore which only added keys would leave them behind.
        using var game = GameDriver.AtMenu(3, g =>
        {
            SignedIn(g);
            Prefs.Player.SetBoardData(LevelType.Common, 0, """{"pressed":[0,1]}""");
            Prefs.Player.SetBonusWordsFound(LevelType.Common, 0, 4);
            Prefs.Player.SetWrongWordsFound(LevelType.Common, 0, 5);
            Prefs.Player.IncOpenedLevel(LevelType.Common, 7);
            Prefs.Player.IncReplayedLevel(LevelType.Daily, 2);
            Prefs.Player.IncBonusSelectedOnLevel(LevelType.Common, 7);
        });

        game.Click("KeepSave");

        Assert.Equal(("en", 7), (LanguageSettings.Instance.Language, Prefs.Player.LastLevel()));
        Assert.True(Prefs.Player.IsCleanBoard(LevelType.Common, 0));
        var player = Prefs.Player;
        // The last value, 2 bulb hints, is the one counter that the save itself carries.
        Assert.Equal((0, 0, 0, 1, 2),
            (player.GetBonusWordsFound(LevelType.Common, 0), player.GetWrongWordsFound(LevelType.Common, 0),
                player.GetOpenedLevel(LevelType.Common, 7), player.GetReplayedLevel(LevelType.Daily, 2),
                player.GetBulbHintUsedOnLevel(LevelType.Common, 7)));
        // Looks at the stored keys and not through a getter, because the record itself must be
        // gone.
        Assert.DoesNotContain(PreferenceStore.Current.Values.Keys, key => key.StartsWith("_BonusSelectedOnLevelKey", StringComparison.Ordinal));
    }

    // Today's half-played daily level, with its gems, and the old form of a common board: all of this computer's play.
    [Fact]
    public void ARestoreDropsTheDailyLevelInPlayAndEveryOtherBoardThatTheSaveLacks()
    {
        WriteSave($"[{Ahead}]");
        var today = DateTime.MinValue;
        using var game = GameDriver.AtMenu(3, g =>
        {
            // Read inside the callback from the game's clock, and kept outside it so that the
            // assertions ask about the same day.
            today = Clock.Today;
            SignedIn(g);
            var (player, daily) = (Prefs.Player, Prefs.Daily);
            player.SetBoardData(LevelType.Daily, 12, """{"pressed":[0,1]}""");
            player.SetBoardState(0, "0,1");
            player.CurrentLevelExtraWords = ["owl"];
            (daily.Level, daily.TotalStarsCount) = (13, 2);
            daily.SetGems(today, 2);
            daily.SetGemPos(today, 5);
            daily.SetDayGemProgress(today, "[10,20,30]");
            daily.SetReplaying(today, true);
        });

        game.Click("KeepSave");

        var (board, daily) = (Prefs.Player, Prefs.Daily);
        Assert.True(board.IsCleanBoard(LevelType.Daily, 12) && board.IsCleanBoard(LevelType.Common, 0));
        // An emptied list reads back as one empty string, not as no strings.
        Assert.Equal([""], board.CurrentLevelExtraWords);
        Assert.Equal((0, null, null, false), (daily.GetGems(today), daily.GetGemPos(today), daily.GetDayGemProgress(today),
            daily.GetReplaying(today)));
        // What the save lacks but is no play of this computer's stays.
        Assert.Equal((13, 2), (daily.Level, daily.TotalStarsCount));
    }

    /// <summary>
    /// The rows cover a wrong type, a number out of range, a key that occurs twice (Ahead itself)
    /// and broken JSON. The "_Other" row shows that even an unknown key needs a value of its stated
    /// type, though unknown keys as such are allowed.
    /// </summary>
    [Theory]
    [InlineData("""{"key":"_CoinsKey","type":"String","value":"plenty"}""")]
    [InlineData("""{"key":"_UnlockedPackIdde","type":"Int32","value":99}""")]
    [InlineData("""{"key":"_TrophiesKeyen","type":"Int32","value":-1}""")]
    [InlineData("""{"key":"_TrophiesKeyen","type":"String","value":"many"}""")]
    [InlineData("""{"key":"_Other","type":"Int32","value":[]}""")]
    [InlineData("""{"key":"_LastActiveLevelIden3","type":"Int32","value":-1}""")]
    [InlineData("""{"key":"_LastActiveLevelIdenpve","type":"Int32","value":2147483647}""")]
    [InlineData("""{"key":"_CurrBotDiffKeyen","type":"Int32","value":7}""")]
    [InlineData("""{"key":"_IndexStartProgressAlbumKeyen","type":"Int32","value":-2}""")]
    [InlineData("""{"key":"_DayLevelKey2025:1:5en","type":"String","value":"3"}""")]
    [InlineData("""{"key":"_RocketsKey","type":"String","value":"UXVpbmNlaGFycHktNTA="}""")]
    [InlineData(Ahead)]
    [InlineData("{")]
    public void OneBadRecordKeepsASaveFromBeingOffered(string record)
    {
        using var app = new HeadlessApp();
        // The control: the first record reads well alone, so the null below is due to the second
        // one.
        Assert.NotNull(SavedGame.Read($"[{Ahead}]"));

        Assert.Null(SavedGame.Read($"[{Ahead},{record}]"));
        Assert.True(app.HasLogged("is not offered"));
    }

    /// <summary>
    /// The last number is the limit on allocation, in multiples of the file's size. A .NET string
    /// takes two bytes for each character, so the 7 MB text alone uses 2 of its 3, which leaves no
    /// room for a second copy.
    /// </summary>
    [Theory]
    [InlineData("150,000 unknown records", 8)]
    [InlineData("one text of 7 MB", 3)]
    public void ASaveOfTheLargestSizeIsReadOnceAndEachValueStraightIntoItsType(string kind, int most)
    {
        using var app = new HeadlessApp();
        var json = kind.StartsWith("150")
            ? $"[{Ahead}{string.Concat(Enumerable.Range(0, 150_000).Select(i => $$""",{"key":"_Stray{{i}}","type":"Int32","value":{{i}}}"""))}]"
            : $$"""[{{Ahead}},{"key":"_SocialNameKey","type":"String","value":"{{new string('Q', 7 << 20)}}"}]""";
        var bytes = System.Text.Encoding.UTF8.GetBytes(json);

        // Counts all that this thread allocates, whether or not it is collected later, so
        // temporary copies show. Work moved to another thread would escape the measurement.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var saved = SavedGame.Read(bytes);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.NotNull(saved);
        Assert.True(allocated < most * bytes.Length, $"{allocated >> 20} MB for {bytes.Length >> 20} MB");
    }

    [Theory]
    [InlineData("""{"key":"_CoinsKey","type":"String","value":"UXVpbmNlaGFycHktNTA="}""")]
    [InlineData("""{"key":"_LastActiveLevelIden0","type":"Int32","value":-2147483648}""")]
    public void ASaveThatWouldOverdrawTheWalletOrStrandALevelIsNeverOffered(string record)
    {
        // Goes through the whole game and not just the reader: the good record is ahead, so
        // without the bad one beside it the save would be offered.
        WriteSave($"[{Ahead},{record}]");
        using var game = new GameDriver(SignedIn);
        game.PlayLevels();
        game.LeaveForMenu();
        game.Settle();

        Assert.False(game.IsRestoreOffered);
        Assert.True(game.HasLogged("is not offered"));
        Assert.Equal(1, Prefs.Player.LastLevel());
    }

    // Another build's prefix is never compared, and an empty counter is the wallet's default.
    [Theory]
    [InlineData("WHh4eHh4eHh4eHg0MjA=", 420)]
    [InlineData("", 150)]
    public void ASaveWithAWalletCounterOfAnotherPrefixOrNoneIsOfferedAndRestored(string coins, int restored)
    {
        // An empty counter must not reject the save: the balance then comes out as the starting
        // 150.
        WriteSave($$"""[{{Ahead}},{"key":"_CoinsKey","type":"String","value":"{{coins}}"}]""");
        using var game = GameDriver.AtMenu(3, SignedIn);
        game.Settle();
        Assert.True(game.IsRestoreOffered);

        game.Click("KeepSave");
        game.Settle();

        Assert.Equal((7, restored), (Prefs.Player.LastLevel(), CurrencyManager.Coins.Count));
        Assert.Empty(game.Platform.Messages);
    }

    [Fact]
    public void ARestoreKeepsThisComputersRecordOfItsLevelFiles()
    {
        // The save names the other computer's level files, which this one does not have. Opening a
        // level afterwards shows that it still plays from its own.
        WriteSave($$"""[{{Ahead}},{"key":"_LastArchiveUrlKeyen","type":"String","value":"https://far.example/levels-en-9.zip"},"""
            + """{"key":"_LastActiveLevelIden0","type":"Int32","value":7},{"key":"_LevelsHashKeyencommon","type":"String","value":"FARAW"},"""
            + """{"key":"_LastCachedUrlKeyen","type":"String","value":"https://far.example/levels-en-9.zip"}]""");
        using var game = GameDriver.AtMenu(3, SignedIn);
        game.Click("KeepSave");
        game.Settle();
        game.OpenLevel();

        Assert.True(game.Sees("Level 8"));
        string[] keys = ["_LastArchiveUrlKeyen", "_LevelsHashKeyencommon", "_LastCachedUrlKeyen"];
        // Checks the current level's identifier together with the three stored records, so that
        // neither may come from the save.
        Assert.DoesNotContain([.. keys.Select(key => Prefs.Provider.GetString(key)), game.Flow.CurrLevel.Lvlid],
            value => value.Contains("far.example") || value.Contains("FARAW"));
    }

    /// <summary>
    /// Each row is compared with 5, 5, 5. A higher level wins at once, and a lower one loses even
    /// with 9 trophies and 9 stars; trophies count only when levels are equal, and stars only when
    /// both are. The fourth value is 999 against 0 and must not matter, which the all-equal row
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, true)]
    [InlineData(5, 6, 0, true)]
    [InlineData(5, 5, 6, true)]
    [InlineData(5, 5, 5, false)]
    [InlineData(4, 9, 9, false)]
    public void TheLevelDecidesThenTrophiesThenStars(int score, int trophies, int stars, bool isAhead) =>
        Assert.Equal(isAhead, new SavedProgress(score, trophies, stars, 999).IsAheadOf(new(5, 5, 5, 0)));

    /// <summary>
    /// Returns the whole file as read back, heading included, so that a test can compare it with
    /// the file later.
    /// </summary>
    private string WriteSave(string json)
    {
        AtomicFile.Write(SaveFile, "Saved game\n" + json);
        return File.ReadAllText(SaveFile);
    }

    private void ShareAccount(GameDriver game) =>
        game.WriteFile("settings.json", JsonSerializer.Serialize(new { gameService = new { folder = _account } }));

    /// <summary>
    /// Signing in automatically makes the game find the save without a visit to the settings.
    /// </summary>
    private void SignedIn(GameDriver game)
    {
        ShareAccount(game);
        Prefs.Provider.SetBool("_IsAutoLoginKey", true);
    }
}
