/*
 * Clicks the id control twice and checks that the clipboard holds three groups of four capitals or
 * digits, the same id as on the screen.
 */
using Lexigrove.Game.Shell.Feedback;

namespace Lexigrove.Tests.Game.Shell.Feedback;

public class PlayerIdControllerTests
{
    [Fact]
    public void AClickCopiesTheIdThatIsShown()
    {
        using var app = new HeadlessApp();
        var id = app.Stage.Root.Add(new PlayerIdController());
        app.Click(id);
        app.Click(id);
        app.Advance(1);

        Assert.Matches("^[A-Z0-9]{4}(-[A-Z0-9]{4}){2}$", app.Platform.Clipboard);
        Assert.True(app.Sees($"ID: {app.Platform.Clipboard}"));
    }
}
