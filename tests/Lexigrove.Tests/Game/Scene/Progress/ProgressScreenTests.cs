/*
 * Checks the screen between two levels: its pack bar, its buttons, its countdown and the ways to
 * leave it. Most tests finish a level with FinishLevelForProgress, move time on by hand and then
 * look at the current level, the screen shown and the controller's IsEnabled. Final screen
 * settings are set remotely before the level ends, because a screen keeps the ones it began with.
 * WithCountdown gives the countdown tests a common start, with the buttons up and three seconds to
 * run.
 */
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Progress;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Scene.Progress;

public sealed class ProgressScreenTests
{
    /// <summary>
    /// Levels count from 0 and the first pack has eight, which is also why its first level fills
    /// 12.50% of the bar.
    /// </summary>
    private const int LastOfFirstPack = 7;

    /// <summary>
    /// The arguments name the level to come, and the step belongs to the one before it. Level 8 of
    /// pack 3 gives 7/30 to 8/30; level 0 of pack 4 steps back into pack 3, from 29/30 to 1, and
    /// ends it. Level 0 of pack 0 wraps round to the end of pack 18.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 3, 7 / 30f, 8 / 30f, false)]
    [InlineData(4, 0, 3, 29 / 30f, 1, true)]
    [InlineData(18, 31, 18, 0.01f, 1, false)]
    [InlineData(0, 0, 18, 2999 / 3000f, 1, true)]
    public void TheBarStepsThroughTheLevelJustFinished(int nextPack, int nextLevel, int pack, float from, float to, bool ends) =>
        Assert.Equal(new LevelStep(pack, from, to, ends), LevelStep.Before(nextPack, nextLevel));

    [Fact]
    public void TheScreenWaitsForTheButtonAndPointsAtItOnlyOnce()
    {
        using var game = GameDriver.AtLevel(0, language: "de");
        var presses = 0;
        NextLevelButtonView.OnManualClickedNextLevel += () => presses++;
        game.FinishLevelForProgress();
        // Far longer than any automatic change would take, to show that the screen stays until the
        // button is pressed.
        game.Advance(20);
        Assert.True(game.Sees("12,50%") && game.Sees("Level 2") && HasHand(game));

        game.Click("NextLevel");
        // A second press at the same place, while the screen is already on its way out, must
        // neither count as a press nor skip a level.
        game.ClickAt(ProgressLayout.NextLevel);
        game.WaitForPlay();
        Assert.Equal((1, 1, false), (game.Flow.CurrentLevel, presses, game.Sees("%")));

        // The hand has done its work on the first screen, so a wait just as long no longer brings
        // it out.
        game.FinishLevelForProgress();
        game.Advance(20);
        Assert.False(HasHand(game));
    }

    [Fact]
    public void ThePackBarOnlyGrowsAndDropsOntoTheScreenAndGoesBackTheSameWay()
    {
        using var game = GameDriver.AtLevel(1);
        var bar = game.Scene.ProgressScreen.Bar;
        List<float> xs = [];
        game.FinishLevelForProgress();
        // Watch notes the bar's X at each check of the condition, on the way in and on the way
        // out. A sideways move would leave a value other than 0, even if the bar ended in the
        // right place.
        game.WaitUntil(() => Watch(game.Scene.GameProgressController.IsEnabled));
        Assert.Equal(ProgressLayout.Middle.Y, bar.Y);
        game.Click("NextLevel");
        game.WaitUntil(() => Watch(game.Flow.CurrentLevel == 2 && !game.IsOnProgressScreen && bar.Y == ProgressLayout.TopY));

        Assert.All(xs, x => Assert.Equal(0, x));

        bool Watch(bool done)
        {
            xs.Add(bar.X);
            return done;
        }
    }

    /// <summary>
    /// Finishing a pack takes 2.1 s longer, as its end is celebrated. The test looks 0.1 s before
    /// and 0.1 s after the due time, so a change to the sequence's length must be matched here.
    /// </summary>
    [Theory]
    [InlineData(1, 3.2f)]
    [InlineData(LastOfFirstPack, 5.3f)]
    public void WithoutButtonsTheNextLevelFollowsByItself(int level, float seconds)
    {
        using var game = GameDriver.AtLevel(
            level, g => g.SetRemote(ConfigKeys.FinalScreenSettings, """{"variant": "no_buttons"}"""));
        game.FinishLevelForProgress();

        // Too late for this screen.
        game.SetRemote(ConfigKeys.FinalScreenSettings, """{"variant": "buttons"}""");
        game.Advance(seconds - 0.1f);
        Assert.True(game.IsOnProgressScreen);
        game.Advance(0.2f);
        Assert.False(game.IsOnProgressScreen);
        // The level changed without a press, so the button's sound must not be heard.
        Assert.DoesNotContain(Sounds.ButtonNextLevel, game.PlayedSounds);
    }

    [Fact]
    public void APressSkipsSilentlyToTheNewPack()
    {
        using var game = GameDriver.AtLevel(LastOfFirstPack);
        game.FinishLevelForProgress();
        game.Advance(0.2f);
        // Pressed 0.2 s in, while the old pack is still on show. The skip must land on the end
        // state at once: the new pack's name, an empty bar and an icon at full size.
        game.ClickAt(Vector2.Zero);

        Assert.True(game.Sees("Molecule") && game.Sees("0.00%") && game.Sees("New stage!"));
        Assert.Equal((0, 1), (game.Scene.ProgressScreen.Bar.Progress, game.Scene.ProgressScreen.Bar.Icon.Scale));
        game.WaitForProgressButtons();
        // Checked after the buttons have come, so that a sound merely delayed by the skip would be
        // caught too.
        Assert.DoesNotContain(Sounds.PackDone, game.PlayedSounds);
    }

    [Fact]
    public void APlayerWhoClicksSkipsTheSequenceAndIsTakenOnByTheButtonAsSoonAsItComes()
    {
        using var game = GameDriver.AtLevel(9, g =>
        {
            g.SetRemote(ConfigKeys.MechanicsPrizeForLvls, """{"lvl_start": 9, "lvls_for_prize": 5}""");
            Prefs.Player.ShownGiftForLevel = true;
        });
        var button = game.Scene.NextLevelButtonView.Button;
        game.FinishLevelForProgress();
        game.ClickAt(Vector2.Zero);
        var pack = Prefs.Player.LastActivePackId;
        // Worked out from the saved position, not written as a number, so it holds for any pack
        // length. The cast comes before the division, which would otherwise cut the share down to
        // 0.
        var filled = (float)Prefs.Player.GetLastActiveLevelId(pack) / PacksInfo.Instance.PackLevelsCount[pack];
        Assert.Equal(filled, game.Scene.ProgressScreen.Bar.Progress, 0.001f);

        // The gift bar comes first, and the button wakes after it.
        Assert.False(button.Interactable);
        game.WaitUntil(() => button.Interactable);
        // Pressed at the first moment the button answers. The limit of 1.4 s that follows leaves
        // no room for a sequence that plays on after the press.
        game.ClickAt(button.CanvasRect.Centre);
        // What is left is the way out, and the next board's first moments.
        game.WaitUntil(() => game.Flow.CurrentLevel == 10 && game.Board.Words.Any(game.CanDraw), seconds: 1.4f);
    }

    [Fact]
    public void TheUsualLineOfPraiseOnlyFadesIn()
    {
        using var game = GameDriver.AtLevel(1);
        var congrats = game.Scene.ProgressScreen.Congrats;
        game.FinishLevelForProgress();
        // A moment within the fade: the line is partly visible but already at full size, which
        // rules out a pop.
        game.Advance(0.65f);
        Assert.Equal(1, congrats.Scale);
        Assert.InRange(congrats.Alpha, 0.1f, 0.95f);
    }

    [Fact]
    public void TheCelebrationLightShrinksBelowItsSizeAndItsRaysNeverStopTurning()
    {
        using var app = new HeadlessApp();
        var celebration = app.Stage.Root.Add(new AnimationNewPackView());
        var light = celebration.Subtree().OfType<TransformRotator>().Single();
        celebration.PlayAnimation();
        app.Advance(2.1f);
        Assert.Equal(0.85f, light.Scale, 0.01f);

        var rays = app.Stage.Root.Add(new TransformRotator("fx/rays", 340) { Speed = 30 });
        // Goes well past a full turn first, 600 degrees at 30 a second, so that rays that stop
        // after one round would be found out.
        app.Advance(20);
        var turned = rays.Turn;
        app.Advance(5);
        // It turns in steps of 1.5 degrees.
        Assert.Equal(150, (rays.Turn - turned + 360) % 360, 1.5);
    }

    [Fact]
    public void TheCountdownStandsStillWhileTheBoardIsShownAndIsNoManualPress()
    {
        using var game = WithCountdown();
        NextLevelButtonView.OnManualClickedNextLevel += () => Assert.Fail("Nobody pressed the button.");
        game.Click("FullBoard");
        // A second press at once, at the same place, must not close the board again; it is still
        // shown ten seconds later.
        game.ClickAt(ProgressLayout.FullBoard);
        game.Advance(10);
        Assert.True(game.IsOnProgressScreen && game.Board.IsShown);
        // The count may not press a button that the player cannot reach, and ten seconds are well
        // over its three.
        Assert.False(game.CanClick(game.Scene.NextLevelButtonView.Button));
        var rest = game.LongestRest();
        Assert.True(rest > 0.5, $"The standing count lets the loop rest {rest} s.");

        game.Click("FullBoard");
        // Within the three seconds after the return, so the button still waits; two more seconds
        // take it past the end. The handler above fails the test if the automatic change passes
        // for a manual press.
        game.Advance(2.5f);
        Assert.True(game.CanClick(game.Scene.NextLevelButtonView.Button));
        game.Advance(2);
        Assert.Equal(2, game.Flow.CurrentLevel);
    }

    [Fact]
    public void TheCountdownStandsUnderADialogAndGoesOnWhenItCloses()
    {
        using var game = WithCountdown();
        game.Scene.DialogsManager.ShowRateAppDialog(() => { }, () => { });
        // The dialog must hold the count, not just hide it: ten seconds would otherwise have
        // started the next level. After it closes, the same 2.5 s and 2 s fall either side of the
        // count's end.
        game.Advance(10);
        Assert.True(game.IsOnProgressScreen);
        var rest = game.LongestRest();
        Assert.True(rest > 0.5, $"The standing count lets the loop rest {rest} s.");

        game.Click("RateLater");
        game.Advance(2.5f);
        Assert.True(game.IsOnProgressScreen);
        game.Advance(2);
        Assert.Equal(2, game.Flow.CurrentLevel);
    }

    [Fact]
    public void ACountdownThatIsCutShortPressesNothing()
    {
        using var game = WithCountdown();
        // Leaves with a second still to run, then waits long enough for a count left alive to
        // press the button and move on from level 1.
        game.Advance(2);
        game.Scene.RouterController.ShowSelectPackView();
        game.Advance(10);
        Assert.Equal((1, CurrentScreen.Screen.Packs), (game.Flow.CurrentLevel, CurrentScreen.Value));
    }

    [Fact]
    public void LeavingSilentlyStartsNoLevelAndPutsTheBarBack()
    {
        using var game = WithCountdown();
        // This way out plays no change of level, so it must itself stop the count and return the
        // bar to its place at the top.
        game.Scene.GameProgressController.SilentlySwitchLevelAnimation();
        game.Advance(10);
        Assert.Equal((1, new Vector2(0, ProgressLayout.TopY)), (game.Flow.CurrentLevel, game.Scene.ProgressScreen.Bar.Position));
        Assert.False(game.Scene.GameProgressController.IsEnabled);
    }

    [Theory]
    [InlineData("ProgressPve", CurrentScreen.Screen.MainPve)]
    [InlineData("ProgressDaily", CurrentScreen.Screen.MainDaily)]
    public void AModeButtonLeavesTheScreenForItsPageAndStartsNoLevel(string button, CurrentScreen.Screen page)
    {
        using var game = GameDriver.AtLevel(25, g =>
        {
            // With a count of 3 s set, the ten seconds after the press also prove that leaving for
            // another page cancels it.
            g.SetRemote(ConfigKeys.FinalScreenSettings, """{"sec_to_autochange": 3}""");
            (Prefs.Pve.WasInPveMenu, Prefs.Daily.WasInDailyMenu) = (true, true);
        });
        var level = game.Flow.CurrentLevel;
        game.FinishLevelForProgress();
        game.WaitForProgressButtons();

        game.Click(button);
        game.Advance(10);

        Assert.Equal((page, level), (CurrentScreen.Value, game.Flow.CurrentLevel));
        Assert.False(game.Scene.GameProgressController.IsEnabled);
        Assert.False(game.Scene.NextLevelButtonView.Button.Interactable);
    }

    [Fact]
    public void TheBattleButtonsFreeTagFadesInWithIt()
    {
        using var game = GameDriver.AtLevel(25);
        var badge = game.Scene.PveProgressButtonView.Badge;
        // Runs twice because the tag must start from transparent on each screen; one left opaque
        // by the first would pass there and fail on the second.
        for (var screen = 0; screen < 2; screen++)
        {
            game.FinishLevelForProgress();
            game.WaitUntil(() => game.Scene.PveProgressButtonView.Showing);
            game.Step();
            Assert.True(badge.IsActiveInTree);
            Assert.InRange(badge.Alpha, 0, 0.2f);
            game.Advance(0.4f);
            Assert.Equal(1, badge.Alpha);
            game.ClickThrough("NextLevel");
            game.WaitForPlay();
        }
    }

    [Fact]
    public void TheWaitingScreenDrawsNothing()
    {
        using var game = GameDriver.AtLevel(LastOfFirstPack);
        game.FinishLevelForProgress();
        game.Advance(10);
        // The first call throws away what has been drawn so far. The second then covers just the
        // half second in between, in which nothing may change.
        game.Stage.TakeDamage();
        game.Advance(0.5f);
        Assert.True(game.Stage.TakeDamage().IsEmpty);
    }

    /// <summary>
    /// The hand is part of the button's tree whether or not it shows, so its running state is what
    /// tells.
    /// </summary>
    private static bool HasHand(GameDriver game) =>
        game.Scene.NextLevelButtonView.Subtree().OfType<TutorialCursorView>().Single().IsRunning;

    /// <summary>
    /// Opens level 1, so a test reads 2 as the count having run out and 1 as nothing started. The
    /// caller disposes the driver.
    /// </summary>
    private static GameDriver WithCountdown()
    {
        var game = GameDriver.AtLevel(1, g => g.SetRemote(ConfigKeys.FinalScreenSettings, """{"sec_to_autochange": 3}"""));
        game.FinishLevelForProgress();
        game.WaitForProgressButtons();
        return game;
    }
}
