/*
 * Presses Escape on a menu that has been up for two seconds and shows the sheet in two window
 * sizes.
 */
using Lexigrove.Driver;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class QuitGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using var game = GameDriver.AtMenu(12, language: run.Language);
        game.Advance(2);
        game.PressEscape();
        run.Shot(game, "sheet");
        run.Shot(game, "sheet-wide", size: GalleryRun.Wide);
    }
}
