/*
 * Shows the banner with a level, with the bonus words, after a start in a larger window, and with
 * the dialog for leaving a battle. The three games follow one another, and each lifts the ad
 * pacing and waits for IsBannerUp before its first picture, since the banner doesn't have to be
 * there when the level opens.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Gallery.Sets;

/// <summary>The sheets that keep the banner, which must stand above it.</summary>
public sealed class BannerGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var game = GameDriver.AtLevel(30, g =>
        {
            g.LiftAdPacing();
            GameDriver.KnowFlask(0, 15);
        }, run.Language))
        {
            game.WaitUntil(() => game.IsBannerUp);
            run.Shot(game, "level");
            // Borrows the words of level 20 in pack 17 as a ready list of bonus words. They are
            // stored before the flask is clicked, so that the sheet has them when it opens.
            var words = new LevelLoader(PacksInfo.Instance, (_, _) => null).GetLevelBoardData(run.Language, 20, 17, 20).Words;
            Prefs.Player.CurrentLevelExtraWords = [.. words.Keys];
            game.Click("Flask");
            run.Shot(game, "bonus-words");
        }
        // Measured in a large window, then seen in the gallery's.
        using (var game = GameDriver.AtLevel(30, g =>
        {
            g.Stage.Resize(1080, 1920);
            g.LiftAdPacing();
        }, run.Language))
        {
            game.WaitUntil(() => game.IsBannerUp);
            run.Shot(game, "level-from-large-window");
        }
        using (var game = GameDriver.AtBattles(g => g.LiftAdPacing(), run.Language))
        {
            game.StartBattle();
            game.WaitUntil(() => game.IsBannerUp);
            game.PressEscape();
            game.WaitFor<PveGameExitDialogController>();
            run.Shot(game, "leave-battle");
        }
    }
}
