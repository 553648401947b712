/*
 * Opens the daily page with the last artifact set to the number of sprites, which shows them as
 * earned, then presses the shown cells in reverse order and names each picture by its cell's
 * index.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Modes.Daily.Artifacts;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class ArtifactsGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using var game = GameDriver.AtDaily(_ => Prefs.Daily.LastArtifact = ArtifactContainer.Sprites.Count, run.Language);
        run.Shot(game, "all-earned");
        // The list is made before the first press, so the loop doesn't look up the shown cells
        // again while dialogs open and close.
        foreach (var cell in game.Shown<ArtifactCellView>().Reverse().ToList())
        {
            cell.Press();
            run.Shot(game, $"{cell.Index}");
            game.Click("Close");
        }
    }
}
