/*
 * Follows InternetController from an offline start to online and back, with its events written to
 * one list in order.
 */
using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Tests.Game.Shell.Connectivity;

public class InternetControllerTests
{
    [Fact]
    public void AnnouncesEveryChangeOnceAndComplainsWhenAskedOffline()
    {
        using var app = new HeadlessApp();
        app.WriteFile("settings.json", """{ "connectivity": { "offline": true } }""");
        var internet = InternetController.Instance;
        var heard = new List<string>();
        internet.OnConnectionChange += isOnline => heard.Add(isOnline ? "online" : "offline");
        internet.OnConnectionMissing += () => heard.Add("missing");
        internet.Initialize();
        app.Step(3);
        // Asking while offline is what raises "missing"; starting offline is not announced as a
        // change.
        Assert.False(internet.IsInternet());

        app.SetOnline(true);
        Assert.True(internet.IsInternet());
        // IsInternet answers at once, while HasConnection follows after some steps.
        Assert.False(internet.HasConnection);
        app.Step(3);
        Assert.True(internet.HasConnection);
        app.SetOnline(false);
        app.Step(3);

        Assert.Equal(["missing", "online", "offline"], heard);
    }
}
