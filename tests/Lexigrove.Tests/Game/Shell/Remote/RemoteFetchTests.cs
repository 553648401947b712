/*
 * Follows remote-config.json from the data folder into the live values. A fetch needs the device
 * id to have been sent and is started by TrackDeviceId, by a start of the app or by focus coming
 * back; it then needs a few steps to finish. Start and Refocus wrap those steps for the other
 * tests. A good file updates its parameters one by one and then raises OnFetchDone, while a
 * damaged one changes nothing.
 */
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Shell.Remote;

public sealed class RemoteFetchTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    private static ParamValues Values => ParamValues.Current;

    private static RemoteConfigController Remote => FirebaseController.Instance.RemoteConfig;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Covers both orders: on a first run the fetch is held back until the device id is tracked,
    /// and on a later run the stored 7 holds at once until the fetch brings 8.
    /// </summary>
    [Fact]
    public void TheFirstFetchWaitsForTheDeviceIdAndLaterRunsDoNot()
    {
        _app.WriteFile("remote-config.json", """{"glq_rate_us_level": 7}""");
        _app.Await(FirebaseController.Instance.Initialize());
        // Focus alone must not start a fetch yet. The user property in the log shows that start-up
        // itself went through.
        Refocus();
        Assert.True(_app.HasLogged("[FRB] SetUserProperty: language=en"));
        Assert.False(_app.HasLogged("[FRB] StartFetch"));

        Prefs.Player.IsSentDeviceId = true;
        Remote.TrackDeviceId("device");
        _app.Step(2);
        Assert.Equal(7, Values.RateUsLevel.Value);

        _app.WriteFile("remote-config.json", """{"glq_rate_us_level": 8}""");
        // The file already holds 8 here, so reading 7 right after Initialize proves that the value
        // came from the store.
        _app.Restart();
        _app.Await(FirebaseController.Instance.Initialize());
        Assert.Equal(7, Values.RateUsLevel.Value);
        _app.Step(2);
        Assert.Equal(8, Values.RateUsLevel.Value);
    }

    [Fact]
    public void AnEditIsAppliedOrRejectedWhenFocusReturns()
    {
        Start();
        var (cheers, stars) = (Values.CheerSettings.Value, Values.PositiveFeedbackStars.Value);
        var updates = new List<string>();
        Values.CheerSettings.OnUpdate += () => updates.Add("cheers");
        Values.PositiveFeedbackStars.OnUpdate += () => updates.Add("stars");
        Remote.OnFetchDone += () => updates.Add("done");

        _app.WriteFile("remote-config.json", """
            {"glq_cheer_settings": {"enabled": false, "words_to_start_cheer": 9}, "glq_positive_feedback_stars": 6, "glq_typo": 1}
            """);
        // The second round reads the same file again. It ends with another "done" but no second
        // "cheers", because an unchanged text raises no update.
        Refocus();
        Refocus();

        Assert.Equal(["cheers", "done", "done"], updates);
        Assert.Equal(new(false, 9), Values.CheerSettings.Value);
        // 6 stars are out of range, which costs only that one parameter; the cheers from the same
        // file are still applied.
        Assert.Equal(stars, Values.PositiveFeedbackStars.Value);
        Assert.True(_app.HasLogged("glq_positive_feedback_stars: Invalid"));
        Assert.True(_app.HasLogged("no remote key \"glq_typo\""));

        // A key that is no longer in the file goes back to its earlier value, here the default.
        _app.WriteFile("remote-config.json", "{}");
        Refocus();
        Assert.Equal(cheers, Values.CheerSettings.Value);
    }

    /// <summary>
    /// Two rows carry a valid 9 beside the damage. The value has to stay 7, so a refused file is
    /// refused whole and not applied up to the bad place.
    /// </summary>
    [Theory]
    [InlineData("""{"glq_rate_us_level": """)]
    [InlineData("[]")]
    [InlineData("""{"glq_keywords": "\ud800"}""")]
    [InlineData("""{"glq_rate_us_level": 9, "glq_keywords": "#"}""")]
    [InlineData("""{"glq_rate_us_level": 9, @}""")]
    [InlineData("a folder")]
    public void ADamagedFileLeavesTheValuesAndIsTriedAgain(string damaged)
    {
        _app.SetRemote(ConfigKeys.RateUsLevel, 7);
        Start();

        // "#" makes a file larger than any real one, which is refused before it is read; "@" holds more members than any.
        var path = Path.Combine(_app.DataFolder, "remote-config.json");
        if (damaged == "a folder")
        {
            // A directory cannot be created where a file of that name exists, so the file goes
            // first.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        else
            _app.WriteFile("remote-config.json", damaged.Replace("#", new string('k', 9 << 20)).Replace("@", Members(1000)));
        Refocus();
        Assert.Equal(7, Values.RateUsLevel.Value);
        Assert.True(_app.HasLogged("remote-config.json cannot be read"));
        if (damaged == "a folder")
            Directory.Delete(path);

        // The quoted "8" also shows that a plain number may be written as a text in the file.
        _app.WriteFile("remote-config.json", """{"glq_rate_us_level": "8"}""");
        Refocus();
        Assert.Equal(8, Values.RateUsLevel.Value);
    }

    [Fact]
    public void UnknownKeysAreCountedOnOneLine()
    {
        Start();

        // With the first and last member this makes exactly 1000, which is still read; the damaged
        // row above has 1001. The member with null is not counted as unknown, hence 998.
        _app.WriteFile("remote-config.json", $$"""{"glq_rate_us_level": 9, {{Members(998)}}, "glq_gone": null}""");
        Refocus();

        Assert.Equal(9, Values.RateUsLevel.Value);
        var line = Assert.Single(_app.LogLines, line => line.Text.Contains("remote-config.json:"));
        Assert.EndsWith(": 998 unknown keys, the first: \"k0\".", line.Text);
    }

    private static string Members(int count) => string.Join(", ", Enumerable.Range(0, count).Select(i => $"\"k{i}\": {i}"));

    [Fact]
    public void OnlyOneFetchRunsAtATime()
    {
        Start();
        var fetches = 0;
        Remote.OnFetchDone += () => fetches++;

        // No step runs between this return of focus and the one in Refocus, so the second request
        // comes while the first fetch is still under way.
        _app.App.SetFocus(false);
        _app.App.SetFocus(true);
        Refocus();

        Assert.Equal(1, fetches);
    }

    /// <summary>
    /// The flag is set before Initialize, so that the first fetch is not held back, and the steps
    /// let it finish before a test subscribes or writes a file.
    /// </summary>
    private void Start()
    {
        Prefs.Player.IsSentDeviceId = true;
        _app.Await(FirebaseController.Instance.Initialize());
        _app.Step(2);
    }

    private void Refocus()
    {
        _app.App.SetFocus(false);
        _app.App.SetFocus(true);
        _app.Step(2);
    }
}
