/*
 * Checks the hands that point a player at buttons: which pointer may show, how long it repeats,
 * and when it hides or ends. The first two tests use TutorialFingersController alone on a
 * HeadlessApp, while the others play a level through GameDriver and watch the cursor views.
 * Pointer settings come from remote configuration, which is set before the level or the first
 * question that relies on it.
 */
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Scene.Tutorials;

public sealed class PointersTests
{
    private const string HintPointer = FingerKey.ButtonCommonAndRewardedHint;

    [Fact]
    public void Only_a_higher_priority_that_wants_to_show_blocks_a_pointer()
    {
        using var app = new HeadlessApp();
        var fingers = new TutorialFingersController();
        app.SetRemote(
            ConfigKeys.PointersSettings, """{ "pointers_priority": ["button_daily_level", "button_battle_of_minds"] }""");
        var battleWants = true;
        // The condition reads the local variable at each call, so changing battleWants below
        // changes the next answer without registering again.
        fingers.SetCondition(FingerKey.ProgressPve, () => battleWants);
        fingers.SetCondition(FingerKey.ProgressDaily, () => true);
        fingers.SetCondition(FingerKey.ButtonDailyLevel, () => true);

        Assert.Equal([true, false, false], CanShow());
        battleWants = false;
        // Now ProgressPve fails its own condition, and both daily pointers may show: they do not
        // block each other.
        Assert.Equal([false, true, true], CanShow());

        bool[] CanShow() =>
            [.. new[] { FingerKey.ProgressPve, FingerKey.ProgressDaily, FingerKey.ButtonDailyLevel }.Select(fingers.CanShow)];
    }

    [Fact]
    public void A_pointer_repeats_in_one_loop_until_it_is_removed()
    {
        using var app = new HeadlessApp();
        var fingers = app.Stage.Root.Add(new TutorialFingersController());
        var shows = 0;

        fingers.Show(FingerKey.ButtonAlbum, () => shows += 100);
        fingers.Show(FingerKey.ButtonAlbum, () => shows++);
        app.Advance(15);
        fingers.Remove(FingerKey.ButtonAlbum);
        app.Advance(15);

        // One run of the first callback gives 100 and three of the second give 3. The second Show
        // takes over the loop under way; a loop of its own would leave the first adding hundreds.
        Assert.Equal(103, shows);
        // Still true after the removal, so this flag does not tell whether the removed pointer is
        // gone.
        Assert.True(fingers.AnyProcessingFinger);
    }

    /// <summary>
    /// A chance of 0 sends the hand to the bulb and 100 to the video button, which takes the luck
    /// out of the test.
    /// </summary>
    [Theory]
    [InlineData(0, true), InlineData(100, false)]
    public void Misses_bring_a_hand_to_a_hint_button_for_as_long_as_the_level_lasts(int videoChance, bool isAtBulb)
    {
        var patch = $$"""{ "pointer_hint": { "wrong_words": 2, "max_per_level": 1, "rewarded_prob": {{videoChance}} } }""";
        using var game = GameDriver.AtLevel(8, g => g.SetRemote(ConfigKeys.PointersSettings, patch));
        var (bulb, video) = (game.Scene.HintButtonView.Cursor, game.Scene.GameRewardButtonController.View.Cursor);
        game.WaitForVideo();

        // A path of one cell makes no word and counts as a miss. With wrong_words at 2, the first
        // miss brings nothing and the second brings the hand.
        game.DrawPath([0]);
        Assert.False(bulb.IsRunning || video.IsRunning);
        game.DrawPath([0]);
        Assert.Equal((isAtBulb, !isAtBulb), (bulb.IsRunning, video.IsRunning));

        game.Click("Back");
        game.Advance(1);
        Assert.False(bulb.IsRunning || video.IsRunning || game.Scene.TutorialFingersController.IsProcessingFinger(HintPointer));
    }

    [Fact]
    public void A_hand_hides_under_a_dialog_and_ends_by_itself()
    {
        using var game = GameDriver.AtLevel(20);
        var hand = game.Scene.GameScreen.Add(new TutorialCursorView());
        hand.StartAnimation();

        var dialog = game.Scene.DialogsManager.ShowWordDescriptionDialog("test", "owl");
        game.Advance(1);
        // Looks at the first child, since that is what disappears under the dialog while the
        // cursor view stays in the game screen.
        Assert.False(HeadlessApp.IsShown(hand.Children[0]));
        dialog.CloseDialog();
        hand.StartAnimation();
        game.Advance(2);
        Assert.True(HeadlessApp.IsShown(hand.Children[0]));
        // Its taps are counted while it is seen: they began again as the dialog went.
        game.Advance(3);
        Assert.False(hand.IsRunning);
    }
}
