/*
 * Checks the Prefs sections from both sides: through their properties, as the game uses them, and
 * through the raw keys and values in PreferenceStore. Tests plant old, malformed or out-of-range
 * values with Prefs.Provider, which goes past the property setters, and then read the property.
 * Where work is done at start-up, such as the avatar migration, the test calls Restart between
 * planting and reading. The test framework builds a new instance, and so a new HeadlessApp, for
 * each test case.
 */
using System.Text.RegularExpressions;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Shell.Storage;

public sealed class PrefsTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    private static IReadOnlyDictionary<string, object> Stored => PreferenceStore.Current.Values;

    private static PlayerPrefs Player => Prefs.Player;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EveryPropertyNamesAKeyAndNoTwoNumbersShareOne()
    {
        object[] Sections() => [Prefs.Player, Prefs.Daily, Prefs.Pve, Prefs.AlbumPrefs];
        var properties = Sections().SelectMany(section => section.GetType().GetProperties(), (section, info) => (section, info));
        // Pack ids are left out because their getters repair values that do not fit the packs, so
        // a plain 1 or 2 need not come back.
        var numbers = properties.Where(p => p.info.PropertyType == typeof(int) && !p.info.Name.EndsWith("PackId")).ToList();
        // Writing back what was just read runs each getter and setter once, which shows that the
        // pair works on an untouched store.
        foreach (var (section, info) in properties.Where(p => p.info.CanWrite))
            info.SetValue(section, info.GetValue(section));

        // 1 and 2 are sound for every number.
        foreach (var (section, info) in numbers)
            info.SetValue(section, 1);
        // One number at a time is raised to 2 while the others hold 1. Were a key shared, two
        // properties would read 2 and Assert.Single would fail. The reset to 1 clears the way for
        // the next number.
        foreach (var (section, info) in numbers)
        {
            info.SetValue(section, 2);
            Assert.Equal(info, Assert.Single(numbers, p => (int)p.info.GetValue(p.section)! == 2).info);
            info.SetValue(section, 1);
        }
    }

    [Fact]
    public void KeysAndEncodingsAreThoseOfEarlierBuilds()
    {
        // The language becomes part of many keys, hence the "de" in the expected ones.
        // SetLevelsHash takes its own language instead and gives a key with "fr".
        LanguageSettings.Instance.Language = "de";
        Player.IncOpenedLevel(LevelType.Daily, 5);
        Player.IncReplayedLevel(LevelType.Common, 5);
        Player.SetBonusWordsFound(LevelType.Daily, 3, 4);
        Player.SetBoardData(LevelType.Daily, 0, "{}");
        Player.SetLevelsHash("abc", "fr", LevelType.Pve);
        Player.IsRocketEnable = true;
        Player.Revenue = 1.5m;
        Player.FriendsInfoList = [new("3", 40, true, 90), new("4", 7, true, 60)];
        // The hour is dropped and the date is not padded, giving 2025:1:5. The same call also
        // marks the day as played, which is why _PlayedDayKey is expected below.
        Prefs.Daily.SetBestStars(new DateTime(2025, 1, 5, 23, 0, 0), 2);
        Prefs.Pve.LastPveLevelId = 9;
        Prefs.AlbumPrefs.SetItemNeedViewed(true, "1.2");

        (string, object)[] expected =
        [
            ("_OpenedLevelKey1de5", 1), ("_ReplayedLevelKey0de5", 2), ("_BonusWordsFoundDailyde3", 4),
            ("Daily_BoardDataKeyde0", "{}"), ("_LevelsHashKeyfrpve", "abc"), ("_IsEnableHintRocketKeyde", 1),
            ("_RevenueKey", "1.5"), ("_FriendsInfo", "3 40 True 90;4 7 True 60"), ("_BestStarsKey2025:1:5de", 2),
            ("_PlayedDayKey2025:1:5de", 1), ("_LastActiveLevelIddepve", 9), ("_ItemNeedViewedKeyde1.2", 1),
        ];
        // Except leaves the expected pairs that are missing or differ in value or type. Other keys
        // in the store do not matter.
        Assert.Empty(expected.Except(Stored.Select(pair => (pair.Key, pair.Value))));
        LanguageSettings.Instance.Language = "en";
        // The flag was set under "de", so after the switch to "en" another key is read and the
        // hint is off.
        Assert.False(Player.IsRocketEnable);
    }

    [Fact]
    public void AnInstallIsNewUntilTheWalletIsUsedAndDatesSurviveIt()
    {
        // The second read of IsNewInstallOrReinstall shows that asking does not use up the answer.
        Assert.True(Player.IsNewInstall && Player.IsNewInstallOrReinstall && Player.IsNewInstallOrReinstall);
        var (id, now) = (Player.PlayerId, Clock.Now);
        Player.ApplicationFirstOpen = now;
        Player.LastRejectConsentTime = now;
        // Merely reading Coins counts as using the wallet, and that ends the new install at the
        // next start.
        _ = CurrencyManager.Coins;

        _app.Restart();

        Assert.False(Player.IsNewInstall || Player.IsNewInstallOrReinstall);
        Assert.StartsWith($"{Player.InstallVersion}.", App.Version);
        Assert.Equal((id, now, now), (Player.PlayerId, Player.ApplicationFirstOpen, Player.LastRejectConsentTime));
    }

    [Fact]
    public void OnlyRealProgressAsksForACloudSave()
    {
        var saves = 0;
        Prefs.OnMainValuesChange += () => saves++;

        // The value goes up, down and up again. If the lower 1 were stored, the return to 2 would
        // count as fresh progress and ask for more saves.
        foreach (var value in (int[])[2, 1, 2])
        {
            Player.UnlockedPackId = value;
            Player.SetUnlockedLevelId(2, value);
            Player.LastActivePackId = value;
            Player.NoAds = true;
        }
        // A negative count is stored as 0.
        Prefs.Pve.Trophies = -5;

        // Thirteen writes in all ask for just four saves.
        Assert.Equal((4, 2, 2, 0), (saves, Player.UnlockedPackId, Player.UnlockedLevelId(2), Prefs.Pve.Trophies));
    }

    [Fact]
    public void ProgressMovesAnywhereButNeverOutOfThePacks()
    {
        var packs = PacksInfo.Instance;
        // A score beyond the end is cut to the last level. Scores and pack ids count from 0, so
        // the last ones are the totals less one.
        Player.UpdateProgress(int.MaxValue, "en");
        Assert.Equal((packs.TotalScore() - 1, packs.PacksCount - 1), (Player.LastLevel(), Player.LastActivePackId));

        // Going back to level 3 of pack 2 also locks the later pack again and clears the board
        // stored for pack 2.
        var score = packs.LevelInfoToScore(2, 3);
        Player.SetBoardData(LevelType.Common, 2, "{}");
        Player.UpdateProgress(score, "en");
        Assert.Equal((score, score, 0), (Player.LastLevel(), Player.GetLastLevelId(LevelType.Common), Player.UnlockedLevelId(3)));
        Assert.True(Player.IsCleanBoard(LevelType.Common, 2));

        // Pack ids that do not exist are repaired when read: both -1 and 99 give 2, the pack of
        // the last progress.
        Prefs.Provider.SetInt("_LastActiveUnlockedPackIden", -1);
        Assert.Equal(2, Player.LastActivePackId);
        Prefs.Provider.SetInt("_UnlockedPackIden", 99);
        Assert.Equal((2, score), (Player.UnlockedPackId, Player.LastLevel()));
    }

    [Fact]
    public void TemporaryNoAdsEndsInItsLastSecond()
    {
        Player.NoAdsSpan = TimeSpan.FromSeconds(2);
        Assert.True(Player.NoAds);
        // Half a second of the two is left now, and less than a whole second no longer counts.
        _app.Advance(1.5f);
        Assert.False(Player.NoAds);
    }

    [Theory]
    [InlineData("_NoAdsSpanKey", "soon", nameof(PlayerPrefs.NoAdsSpan))]
    [InlineData("_RevenueKey", "\"x\"", nameof(PlayerPrefs.Revenue))]
    [InlineData("_RealMoneySpentKey", "(5)", nameof(PlayerPrefs.RealMoneySpent))]
    [InlineData("_SentRevenueEventsKey", "{", nameof(PlayerPrefs.SentRevenueEvents))]
    [InlineData("_ApplicationFirstOpenDateTime", "4611686018427387903", nameof(PlayerPrefs.ApplicationFirstOpen))]
    [InlineData("_LastRejectConsentTimeKey", "7", nameof(PlayerPrefs.LastRejectConsentTime))]
    public void AMalformedValueReadsAsItsDefaultAndIsLoggedOnce(string key, string text, string property)
    {
        object? Read() => typeof(PlayerPrefs).GetProperty(property)!.GetValue(Player);
        // Read before anything is stored, so the expected default comes from the property itself
        // and need not be spelt out.
        var absent = Read();
        Prefs.Provider.SetString(key, text);

        Assert.Equal(absent, Read());
        // The second read would add another log line if the failure were not remembered.
        Assert.Equal(absent, Read());

        Assert.Single(_app.LogLines, line => line.Text.Contains(key));
        // Reading does not overwrite the malformed text.
        Assert.Equal(text, Stored[key]);
    }

    [Fact]
    public void LooselyWrittenValuesAreRead()
    {
        Prefs.Provider.SetString("_RealMoneySpentKey", " $1,200.50");
        // One entry is sound despite its spaces and lower-case "true". Empty entries are skipped
        // silently, while three are rejected and logged in trimmed form: "x" is no score, "yes" is
        // no flag, and "6 1" is too short.
        Prefs.Provider.SetString("_FriendsInfo", " 3 40 true 90 ;;  ;4 x True 60;5 17 yes 95;6 1");
        Assert.Equal(1200.5m, Player.RealMoneySpent);
        Assert.Equal(40, Assert.Single(Player.FriendsInfoList).Score);
        Assert.Equal(["4 x True 60", "5 17 yes 95", "6 1"], _app.LogLines
            .Select(line => Regex.Match(line.Text, "^Failed to parse PlayerInfo: \"(.+)\"\\. Exception: .*[a-z].*$"))
            .Where(match => match.Success).Select(match => match.Groups[1].Value));
    }

    [Fact]
    public void ADayGetsANewLevelUnlessReplayedAndKeepsItsBestStars()
    {
        var (daily, day) = (Prefs.Daily, Clock.Today);
        // Each call hands out the next level, 0 and then 1. While the day is being replayed the
        // call returns 1 again, and Level stays at 2, the next one to give.
        Assert.Equal((0, 1), (daily.GetDayLevel(day), daily.GetDayLevel(day)));
        daily.SetReplaying(day, true);
        daily.SetBestStars(day, 3);
        daily.SetBestStars(day, 2);
        Assert.Equal((1, 2, 3), (daily.GetDayLevel(day), daily.Level, daily.GetBestStars(day)));
    }

    [Fact]
    public void NumberedAvatarsBecomeNamedOnes()
    {
        // The old numbers are positions in the names list below, so 3 becomes avt_mal_eng_1 and 4
        // unlocks avt_mal_all_6. The change happens during the restart.
        Prefs.Provider.SetInt("_SocialImageIdKey", 3);
        Prefs.Provider.SetInt("_SocialImageEnabledKey4", 1);
        // A flag still locked stays locked, also over a named one; a number without a flag leaves its name alone.
        Prefs.Provider.SetInt("_SocialImageEnabledKey5", 0);
        Prefs.Pve.SetSocialSpriteEnabled("avt_mal_all_7", true);
        Prefs.Pve.SetSocialSpriteEnabled("avt_mal_all_8", true);
        _app.Restart();

        Assert.Equal("avt_mal_eng_1", Prefs.Pve.SpriteName);
        Assert.True(Prefs.Pve.GetSocialSpriteEnabled("avt_mal_all_6") && Prefs.Pve.GetSocialSpriteEnabled(PvePrefs.FemDefault));
        Assert.Equal((false, true), (Prefs.Pve.GetSocialSpriteEnabled("avt_mal_all_7"), Prefs.Pve.GetSocialSpriteEnabled("avt_mal_all_8")));
        // The numbered keys must go, or the next start would migrate them again over newer
        // choices.
        Assert.DoesNotContain(Stored.Keys, key => key.StartsWith("_SocialImage"));

        // Every number of the earlier builds, in order, as the chosen avatar and as a locked or unlocked one; beyond them, none.
        string[] names =
        [
            "avt_mal_all_2", "avt_mal_all_3", "avt_mal_all_5", "avt_mal_eng_1", "avt_mal_all_6", "avt_mal_all_7", "avt_mal_all_8",
            "avt_mal_all_11", "avt_mal_all_10", "avt_mal_all_1", "avt_fem_all_4", "avt_fem_all_3", "avt_fem_all_2",
            "avt_fem_all_11", "avt_fem_all_10", "avt_fem_all_8", "avt_fem_all_1", "avt_fem_all_7", "avt_fem_all_6", "avt_fem_all_5",
            "",
        ];
        var migrated = new List<string>();
        // Planting the old keys anew in each round makes every restart migrate once more. Even
        // numbers are planted as locked and odd ones as unlocked.
        foreach (var index in Enumerable.Range(0, names.Length))
        {
            Prefs.Provider.SetInt("_SocialImageIdKey", index);
            Prefs.Provider.SetInt($"_SocialImageEnabledKey{index}", index % 2);
            _app.Restart();
            migrated.Add(Prefs.Pve.SpriteName);
            // Index 20 lies past the twenty named avatars, so there is no flag to compare.
            Assert.True(index == 20 || Prefs.Pve.GetSocialSpriteEnabled(names[index]) == (index % 2 == 1), names[index]);
        }
        Assert.Equal(names, migrated);
    }
}
