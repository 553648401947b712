/*
 * Plays battles to their end and checks the trophies, the gift that wins fill up, and the state of
 * the menu afterwards. Start opens a battle with a chosen number of trophies and rules under which
 * one win fills the gift. SolveLevel then wins it, unless the opponent's score is raised first or
 * the board is left to empty by itself. Results are read from the stored preferences, so they also
 * show what survives a kill or a change of language.
 */
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Modes.Battles;

public sealed class BattleResultTests
{
    /// <summary>
    /// The gift is measured in trophies: one win of 25 makes it need 25.
    /// </summary>
    private const string OneWinForAGift = """{"trophies_from_win": 25, "trophies_from_lose": -4, "wins_for_gift": 1}""";

    [Fact]
    public void AWinBringsTrophiesAFanfareAndTheGiftOnce()
    {
        using var game = Start(trophies: 95);
        var gifts = 0;
        game.Battles.OnGetGift += _ => gifts++;

        game.SolveLevel();
        game.CloseBattleResult();
        // Short enough to stop while the trophies are still being counted up.
        game.Advance(0.3f);
        // While the trophies count, only the way into a battle waits.
        Assert.True(game.CanClick(game.Scene.MainMenuView.Footer.Levels));
        Assert.False(game.CanClick(game.Scene.PveMenuView.PlayButton));
        game.TakeReward();
        // Leaving the tab and coming back would hand out the gift again if it had not been
        // cleared; the counter must stay at 1.
        game.Click("LevelsTab");
        game.Click("PveTab");
        game.Advance(3);

        Assert.Equal((120, 1, 1), (Prefs.Pve.Trophies, Prefs.Pve.Wins, gifts));
        Assert.Equal((true, true, false), (game.Sees("120"), game.Sees("0/25"), game.IsRewardUp));
        Assert.Contains(Sounds.PveCupFanfare, game.PlayedSounds);
    }

    [Fact]
    public void AGiftLeftOnTheResultIsGivenAtTheNextVisitAndTheMenuLivesOn()
    {
        using var game = Start(trophies: 0);
        game.SolveLevel();
        game.WaitFor<PveLevelCompleteDialogController>();
        game.Step();

        // The trophies and the full gift are already saved while the result is on screen, so the
        // next visit can still give it.
        game.Restart(kill: true);
        game.Click("PveTab");
        game.TakeReward();

        Assert.Equal((25, 0), (Prefs.Pve.Trophies, Prefs.Pve.GiftAccum));
        game.StartBattle();
    }

    [Fact]
    public void TheGiftAtMenuStartGivesTheMenuBackItself()
    {
        // Equal numbers make the gift full without a battle being played.
        using var game = GameDriver.AtBattles();
        (Prefs.Pve.GiftAccum, Prefs.Pve.GiftTrophiesNeed) = (30, 30);

        // Alone, without the menu's own step that follows it.
        var shown = game.Battles.MenuStart(hadAction: false, LevelType.Pve);
        game.TakeReward();

        Assert.Equal((true, true), (game.Await(shown), game.Scene.MainMenuController.Interactable));
    }

    [Fact]
    public void EachLanguageKeepsItsOwnGift()
    {
        using var game = Start(trophies: 0);
        // Changed after the battle began, yet the new rules count at its end: two wins of 25 make
        // the gift need 50.
        game.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, """{"trophies_from_win": 25, "wins_for_gift": 2}""");
        game.SolveLevel();
        game.CloseBattleResult();

        // German has never seen a battle: its gift needs the trophies of the rules in force, not none.
        LanguageSettings.Instance.Language = "de";
        game.Settle();
        Assert.Equal((25, 50, 0, false), (game.Battles.PveManager.TrophiesWin, Prefs.Pve.GiftTrophiesNeed,
            Prefs.Pve.GiftAccum, game.Battles.PveManager.Gift.IsFull));

        LanguageSettings.Instance.Language = "en";
        game.Settle();
        // English finds its half-filled gift again, 25 of 50.
        Assert.Equal((25, 25, 50), (Prefs.Pve.Trophies, Prefs.Pve.GiftAccum, Prefs.Pve.GiftTrophiesNeed));
    }

    // A loss takes no more trophies than the player has.
    [Theory]
    [InlineData(10, 6)]
    [InlineData(3, 0)]
    public void ATieIsALoss(int trophies, int left)
    {
        // 10 - 4 leaves 6, while 3 - 4 stops at 0. The dialog still says -4 in both cases.
        using var game = Start(trophies);
        // Solving the board gives the player a point for each cell, so this score makes a tie.
        game.Battles.EnemyInfo.CurrentScore = game.Board.Cells.Count;

        game.SolveLevel();
        game.WaitFor<PveLevelCompleteDialogController>();
        game.Advance(3);

        Assert.Equal((true, false, true), (game.Sees("Draw"), game.Sees("Winner"), game.Sees("Trophies: -4")));
        Assert.Equal((left, 0, 0), (Prefs.Pve.Trophies, Prefs.Pve.Wins, Prefs.Pve.GiftAccum));
        // A count below 0 would be stored, and read back as damage.
        Assert.False(game.HasLogged("is unsound"));
        Assert.Equal($"{left}", Assert.Single(game.Tracked("battle_trophies")).Json);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleThatEndsBehindTheExitQuestionShowsItsResult(bool clicksExitTooLate)
    {
        using var game = Start(trophies: 3);
        var hasLeft = false;
        game.Flow.OnPveExit += () => hasLeft = true;
        game.PressEscape();
        var question = game.WaitFor<PveGameExitDialogController>();

        // The player does nothing here: the opponent finds the words, which needs the long limit.
        game.WaitUntil(() => game.Board.WordsLeft == 0, seconds: 600);
        if (clicksExitTooLate)
            game.Click("Exit");
        // It goes as the battle ends, not at its next look.
        game.Step(2);
        Assert.True(question.IsClosing);
        game.Advance(5);
        // The late click on Exit must not count as leaving, or the result would never be shown.
        Assert.Equal((CurrentScreen.Screen.GamePve, false), (CurrentScreen.Value, hasLeft));
        game.CloseBattleResult();

        Assert.Equal(0, Prefs.Pve.Trophies);
        game.StartBattle();
    }

    [Fact]
    public void LeavingAnOfflineBattleLeavesNoBannerOverTheMenu()
    {
        using var game = GameDriver.AtBattles(g => g.LiftAdPacing());
        game.StartBattle();
        game.WaitUntil(() => game.IsBannerUp);

        game.SetOnline(false);
        game.Click("Exit");
        game.WaitUntil(() => game.CanClick(game.Scene.PveMenuView.PlayButton));
        Assert.False(game.IsBannerUp);
        game.SetOnline(true);
        // Back online, a banner still on its way would have these seconds to appear over the menu.
        game.Advance(5);

        Assert.False(game.IsBannerUp);
    }

    /// <summary>
    /// Trophies and rules are set before the menu is built. The caller gets a game with the battle
    /// running and has to dispose of it.
    /// </summary>
    private static GameDriver Start(int trophies)
    {
        var game = GameDriver.AtBattles(g =>
        {
            Prefs.Pve.Trophies = trophies;
            g.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, OneWinForAGift);
        });
        game.StartBattle();
        return game;
    }
}
