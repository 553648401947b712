/*
 * Shows the flask that collects bonus words, in two games. The first draws three words one by one,
 * from the first tutorial to a full flask and its reward. The second starts with the flask known
 * and sets the preferences by hand, which reaches the crowded and full states without playing up
 * to them.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class FlaskGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var game = GameDriver.AtLevel(400, language: run.Language))
        {
            game.DrawBonusWord();
            game.Advance(0.35f);
            run.Shot(game, "letters-flying", settle: false);
            game.WaitFor<BonusWordsTutorialDialogController>();
            run.Shot(game, "first-word");
            game.Click("Flask");
            run.Shot(game, "one-word");
            game.DrawBonusWord();
            run.Shot(game, "two-of-three");
            game.DrawBonusWord();
            game.WaitFor<BonusWordsTutorialDialogController>();
            run.Shot(game, "first-full");
            game.Click("Flask");
            game.Advance(0.75f);
            run.Shot(game, "box-flying", settle: false);
            run.Shot(game, "reward");
        }
        using (var game = GameDriver.AtLevel(30, _ => GameDriver.KnowFlask(0, 15), run.Language))
        {
            game.Click("Flask");
            run.Shot(game, "no-words");
            game.Click("Close");
            // One short of the 15 given to KnowFlask, so the single bonus word drawn below fills
            // the flask. The sheet is closed before the change and opened again to show it.
            Prefs.Player.BonusWordsCollected = 14;
            var longList = new LevelLoader(PacksInfo.Instance, (_, _) => null).GetLevelBoardData(run.Language, 20, 17, 20).Words;
            Prefs.Player.CurrentLevelExtraWords = [.. longList.Keys];
            game.Click("Flask");
            run.Shot(game, "many-words");
            game.DrawBonusWord();
            run.Shot(game, "full");
        }
    }
}
