/*
 * Checks how a settings.json in the data folder overrides the shipped settings, and what happens
 * when it is faulty. Each test puts the file in place, reads Constants and expects exactly one
 * message that names the file and the fault.
 */
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Services.Configuration;

public sealed class SettingsTests
{
    /// <summary>
    /// A wrong type or an unknown name costs only that setting, so gameId still reads "mine"; a
    /// file that is broken or too large is dropped whole. Several unknown names share one message
    /// with their count and the first of them, and characters that could garble the message appear
    /// escaped.
    /// </summary>
    [Theory]
    [InlineData("""{ "identity": { "packageId": 7, "gameId": "mine" } }""", "\"identity.packageId\" must be a text", true)]
    [InlineData("""{ "identity": { "gameId": "mine" }, "idnetity": {} }""", "no setting \"idnetity\"", true)]
    [InlineData("""{ "identity": { "gameId": "mine", "x": 1 }, "idnetity": {}, "\u202ey\u2028": 2 }""", "3 unknown settings, the first: \"identity.x\"", true)]
    [InlineData("""{ "identity": { "gameId": "mine" }, "\u202ey\u2028": 2 }""", @"no setting ""\u202ey\u2028"".", true)]
    [InlineData("""{ "identity": { "gameId": "mine" }, "many": [@] }""", "more than the 1000 members", false)]
    [InlineData("""{ "identity": { "gameId": "mine" """, "cannot be read", false)]
    [InlineData("""{ "identity": { "gameId": "mine", "packageId": "#" } }""", "more than the 1 MB", false)]
    public void ABadOverrideIsNamedAndTheRestHolds(string file, string message, bool keepsTheRest)
    {
        // The app comes first because it provides the data folder, and the file must be there
        // before Constants is read. The "@" becomes 1000 zeros, which together with the other
        // members pass the limit of 1000.
        using var app = new HeadlessApp();
        // "#" makes a file larger than any real one, which is refused before it is read.
        app.WriteFile("settings.json", file.Replace("#", new string('p', 2 << 20)).Replace("@", string.Join(',', Enumerable.Repeat(0, 1000))));
        Assert.Equal(keepsTheRest, Constants.GameId == "mine");
        // The package ID must never end up empty: a 7 in its place, or a dropped file, leaves the
        // shipped one.
        Assert.NotEmpty(Constants.PackageId);
        Assert.Contains(message, Assert.Single(app.Platform.Messages));
        Assert.Contains("settings.json", app.Platform.Messages[0]);
    }

    [Theory]
    [InlineData(WrongKind.NamedPipe, "named pipe")]
    [InlineData(WrongKind.DeviceLink, "link")]
    [InlineData(WrongKind.SparseFile, "more than the 1 MB")]
    public void WhatIsNoFileInPlaceOfTheSettingsIsNamedAndTheShippedOnesHold(WrongKind kind, string refusal)
    {
        using var app = new HeadlessApp();
        WrongKinds.Put(kind, App.DataPath("settings.json"));

        Assert.NotEmpty(Constants.PackageId);
        Assert.Contains("settings.json: the file cannot be read and is ignored", Assert.Single(app.Platform.Messages));
        Assert.Contains(refusal, app.Platform.Messages[0]);
    }
}
