using Lexigrove.Services.GameService;

namespace Lexigrove.Tests.Services.GameService;

public sealed class LocalGameServiceTests : IDisposable
{
    private readonly string _account = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    public void Dispose() => Directory.Delete(_account, recursive: true);

    // The clock stands still within a frame: a name taken from it would be the same for both, and the second not kept.
    [Fact]
    public void TwoDamagedSavedGamesSetAsideAtOneMomentAreBothKept()
    {
        using var app = new HeadlessApp();
        var service = new LocalGameService(new GameServiceSettings(_account, "Ada", RefusesSignIn: false), null!);
        var save = Path.Combine(_account, "Saved.save");

        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(save, damage);
            service.SetAsideSavedGame("Saved");
        }

        Assert.False(File.Exists(save));
        Assert.Equal(["first", "second"], Directory.GetFiles(_account, "Saved*").Select(File.ReadAllText).Order());
        Assert.False(app.HasLogged("cannot be set aside"));
    }
}
