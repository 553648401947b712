using Lexigrove.Engine.Input;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    /// <summary>From the main menu, turns the test mode on and opens a page of the developer panel.</summary>
    public void OpenDeveloperPanel(string page = "Player")
    {
        SetRemote(ConfigKeys.TestMode, true);
        Click("SettingsTab");
        Click("Version");
        Settle();
        Click(page);
    }

    /// <summary>Scrolls to a text field, types over what it holds, and gives what it shows after Enter.</summary>
    public string Enter(string name, string text)
    {
        var field = WaitFor<TextInput>(input => input.Name == name);
        if (field.Closest<ScrollView>() is { } page)
            page.Offset += page.CanvasRect.Centre.Y - field.CanvasRect.Centre.Y;
        Step();
        Click(field);
        for (var left = field.Text.Length; left > 0; left--)
            Stage.Keyboard.Press(Key.Backspace);
        Stage.Keyboard.Type(text);
        Stage.Keyboard.Press(Key.Enter);
        Step();
        return field.Text;
    }
}
