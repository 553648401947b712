using Lexigrove.Game.Developer.Controls;
using Lexigrove.Game.Modes.Album.Model;

namespace Lexigrove.Game.Developer.Pages;

/// <summary>The two buttons that end the game, on a page of their own since neither asks first.</summary>
public sealed class AppPage : DebugPage
{
    public AppPage(AlbumSetsConfig album)
    {
        AddHeading("At once, without asking");
        AddButton("ResetButton", "Delete all progress and quit", () => DataReset.Run(album)).Style = ButtonStyle.Warning;
        AddButton("FailButton", "Crash", () => Environment.FailFast("test fail")).Style = ButtonStyle.Warning;
    }
}
