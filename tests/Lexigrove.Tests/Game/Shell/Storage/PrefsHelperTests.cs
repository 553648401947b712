/*
 * Checks the JSON form in which PrefsHelper exports and imports the saved values. GetPrefsJson
 * writes the store out, SetPrefsJson merges such text into the current store, and Parse gives
 * records from which single values can be read without an import. A fresh HeadlessApp per test
 * holds the store.
 */
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Shell.Storage;

public sealed class PrefsHelperTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    /// <summary>
    /// Asks for the current store at each use, so no reference from before a restart is kept.
    /// </summary>
    private static PreferenceStore Store => PreferenceStore.Current;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AnExportLeavesOutLocalKeysAndMergesIntoAnotherStore()
    {
        Store.Set("_WinsKeyen", 5);
        Store.Set("_PlayingTimeCommonKey", 0.1f);
        Store.Set("_SocialNameKey", "ёж");
        Store.Set("_LastPackIdKey", 7);
        Store.Set("window", "wide");
        var json = PrefsHelper.GetPrefsJson();
        // The records come sorted by key, not in the order they were set, and two of the five
        // values are left out.
        Assert.Equal("""[{"key":"_PlayingTimeCommonKey","type":"Single","value":0.1},"""
            + """{"key":"_SocialNameKey","type":"String","value":"ёж"},{"key":"_WinsKeyen","type":"Int32","value":5}]""", json);

        Store.Wipe();
        _app.Restart();
        Store.Set("_WinsKeyen", 1);
        Store.Set("_Mine", 2);
        // Cutting the closing bracket lets a local key be appended. The import still succeeds but
        // drops that record.
        Assert.True(PrefsHelper.SetPrefsJson(json[..^1] + """,{"key":"_LastPackIdKey","type":"Int32","value":7}]"""));
        _app.Restart();

        // The imported 5 replaces the 1 under the same key, while _Mine, absent from the import,
        // stays.
        Assert.Equal(new Dictionary<string, object>
        {
            ["_WinsKeyen"] = 5,
            ["_PlayingTimeCommonKey"] = 0.1f,
            ["_SocialNameKey"] = "ёж",
            ["_Mine"] = 2,
        }, Store.Values);
    }

    [Theory]
    [InlineData("""{"key":"_B","type":"Int32","value":"abc"}""")]
    [InlineData("""{"key":"_B","type":"Int32","value":3000000000}""")]
    [InlineData("""{"key":"_B","type":"Double","value":1}""")]
    [InlineData("""{"key":"_B","type":"Word","value":1}""")]
    [InlineData("""{"key":"_B","type":"String","value":[]}""")]
    [InlineData("""{"key":"_B","type":"String","value":"\ud800"}""")]
    [InlineData("""{"type":"Int32","value":1}""")]
    [InlineData("null")]
    [InlineData("{")]
    public void OneBadRecordRefusesTheWholeImport(string record)
    {
        // The sound record comes first, so an empty store shows that nothing is written before all
        // records are checked.
        Assert.False(PrefsHelper.SetPrefsJson($$"""[{"key":"_A","type":"Int32","value":5},{{record}}]"""));
        Assert.Empty(Store.Values);
        Assert.True(_app.HasLogged("damaged"));
    }

    [Fact]
    public void SingleValuesAreReadFromAnExport()
    {
        CurrencyManager.Coins.Count = 420;
        Prefs.Pve.Trophies = 12;
        // Text that cannot be decoded makes GetSecureInt return the caller's default, here 3.
        Prefs.Provider.SetString("_RocketsKey", "not base64");
        var records = PrefsHelper.Parse(System.Text.Encoding.UTF8.GetBytes(PrefsHelper.GetPrefsJson()), out _)!;

        Assert.Equal(420, PrefsHelper.GetSecureInt(records, "_CoinsKey", 0));
        Assert.Equal(3, PrefsHelper.GetSecureInt(records, "_RocketsKey", 3));
        Assert.Equal((12, 4), (PrefsHelper.GetInt(records, "_TrophiesKeyen", 0), PrefsHelper.GetInt(records, "_Absent", 4)));
    }
}
