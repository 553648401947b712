using Lexigrove.Engine.Storage;

namespace Lexigrove.Tests.Game.Shell.Storage;

public sealed class StorageNoticesTests
{
    [Fact]
    public void ADamagedSaveIsExplainedAtTheStartInThePlayersLanguage()
    {
        using var game = new GameDriver(g => g.WriteFile(PreferenceStore.FileName, "not a database"), "de");

        var message = Assert.Single(game.Platform.Messages);
        Assert.Contains("von vorn", message);
        Assert.EndsWith(App.DataPath("prefs.db.damaged-1"), message);
    }
}
