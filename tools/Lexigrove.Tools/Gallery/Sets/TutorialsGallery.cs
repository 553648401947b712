/*
 * Photographs the tutorials: the pointers of the first levels, the bulb, word meanings and the
 * word list. Play calls one helper after another, and each starts a game of its own at the level
 * where its tutorial is wanted, so no helper relies on what another left behind. Setup callbacks
 * passed to AtLevel bring about the states that play alone would not.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Scene.Tutorials.Overlays;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class TutorialsGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        FirstLevel(run);
        using (var game = GameDriver.AtLevel(3, language: run.Language))
        {
            game.Advance(1.2f);
            run.Shot(game, "backward", settle: false);
        }
        Bulb(run);
        WordMeaning(run);
        MeaningNotSetUp(run);
        WordList(run, 24, "edge_letters");
        WordList(run, 1500, "empty_word");
    }

    private static void FirstLevel(GalleryRun run)
    {
        using var game = run.Start();
        game.WaitForPlay();
        game.Advance(1.2f);
        run.Shot(game, "straight", settle: false);
        // Held without release so that the next shot shows a half-drawn path; Release has to
        // follow before another word is drawn.
        game.DrawPath([6, 7], release: false);
        run.Shot(game, "drawing");
        game.Release();
        game.DrawNextWord();
        game.Advance(1.8f);
        run.Shot(game, "bent", settle: false);
        game.DrawNextWord();
        game.Advance(5.4f);
        run.Shot(game, "idle-finger", settle: false);
    }

    private static void Bulb(GalleryRun run)
    {
        using var game = GameDriver.AtLevel(5, language: run.Language);
        game.FinishLevel();
        game.GetThrough(() => game.Shown<BulbTutorialDialogController>().Any(), "the bulb is offered");
        run.Shot(game, "bulb");
        game.Click("Bulb");
        game.PlayLevels(2);
        // Traces a single cell again and again until no pointer is busy. The limit of ten tries
        // ends the loop if the pointer stays, as long as the board counts these traces.
        while (game.Scene.TutorialFingersController.AnyProcessingFinger && game.Board.TriesWordCount < 10)
            game.DrawPath([0]);
        game.Advance(0.5f);
        run.Shot(game, "hint-pointer", settle: false);
    }

    private static void WordMeaning(GalleryRun run)
    {
        using var game = GameDriver.AtLevel(12, _ => Prefs.Player.IsShowTutorialWordMeaning = false, run.Language);
        // The longest word on the board; of several equally long ones, MaxBy takes the first.
        var word = game.Board.Words.MaxBy(word => word.Value.Length)!;
        game.DrawWord(word);
        game.WaitFor<TutorialCursorView>();
        run.Shot(game, "meaning-tutorial");
        game.Click(word.Cells[0]);
        run.Shot(game, "meaning");
    }

    private static void MeaningNotSetUp(GalleryRun run)
    {
        // Lists six languages, so that the same settings serve a run in any of them.
        const string NoHosts = """{ "dictionaryHosts": { "en": "", "ru": "", "de": "", "fr": "", "es": "", "pt": "" } }""";
        using var game = GameDriver.AtLevel(12, g => g.WriteFile("settings.json", NoHosts), run.Language);
        game.Click(game.DrawNextWord().Cells[0]);
        run.Shot(game, "meaning-not-set-up");
    }

    private static void WordList(GalleryRun run, int level, string showType)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON: "edge_letters" gives { "show_type": "edge_letters" }.
        using var game = GameDriver.AtLevel(
            level, g => g.SetRemote(ConfigKeys.WordsList, $$"""{ "show_type": "{{showType}}" }"""), run.Language);
        game.DrawNextWord();
        // Needs at least two words on the board. The drag below uses the last word, which is a
        // different one from the locked word only when there are three or more.
        game.Board.HintsManager.HintLock(game.Board.Words[1], HintType.Rocket, saveBoard: true);
        game.Settle();
        game.Drag([.. game.Board.Words[^1].Cells.Take(2).Select(cell => cell.CanvasPosition)], release: false);
        run.Shot(game, $"word-list-{level}");
    }
}
