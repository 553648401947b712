using Lexigrove.Driver;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class ProgressGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var game = GameDriver.AtLevel(5, language: run.Language))
        {
            game.DrawNextWord();
            game.Advance(0.4f);
            run.Shot(game, "word-pulse", settle: false);
            game.FinishLevelForProgress();
            Film(run, game, "level-done", 0.25f, 0.4f, 0.7f, 0.75f, 0.35f, 0.9f);
            game.WaitForProgressButtons();
            run.Shot(game, "progress");
            game.Click("FullBoard");
            run.Shot(game, "finished-board");
            game.Click("FullBoard");
            game.Click("NextLevel");
            Film(run, game, "leaving", 0.7f);
        }
        using (var game = GameDriver.AtLevel(1999, language: run.Language))
        {
            game.FinishLevelForProgress();
            Film(run, game, "pack-done", 2.1f, 0.7f, 0.45f, 0.4f, 0.7f);
        }
    }

    private static void Film(GalleryRun run, GameDriver game, string name, params float[] pauses)
    {
        foreach (var (index, pause) in pauses.Index())
        {
            game.Advance(pause);
            run.Shot(game, $"{name}-{index + 1}", settle: false);
        }
    }
}
