/*
 * Follows a new player from the locked battles tab through the level that unlocks it, past the
 * guide, to the pointed-at Play button and a first battle. Each click needs the step before it to
 * have finished.
 */
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Modes.Battles;

public sealed class BattleOnboardingTests
{
    [Fact]
    public void LeadsFromTheLevelThatUnlocksBattlesToThePlayButton()
    {
        using var game = GameDriver.AtMenu(1,
            g => g.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, """{"lvl_start": 3}"""));
        game.Click("PveTab");
        game.WaitUntil(() => game.Sees("Unlocks at level 3"));
        game.OpenLevel();

        game.FinishLevelForProgress();
        game.Click("GotIt");
        game.WaitUntil(() => game.Scene.PveProgressButtonView.Finger.IsRunning);
        game.Click("ProgressPve");
        game.WaitFor<HowToPlayPveDialogController>();
        game.Click("Close");
        game.Advance(2);

        Assert.Equal((CurrentScreen.Screen.MainPve, false), (CurrentScreen.Value, game.Flow.IsRunning));
        Assert.True(game.Scene.PveMenuView.PlayButton.Finger.IsRunning);
        game.StartBattle();
        // Read after the battle has begun: the click is remembered, and the battle has already
        // been taken from the free ones.
        Assert.Equal((true, 4), (Prefs.Pve.ClickedPlay, Prefs.Pve.FreeBattles));
    }
}
