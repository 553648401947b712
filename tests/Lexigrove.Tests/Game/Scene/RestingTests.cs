/*
 * Checks how long the game loop may sleep between frames, so that a still picture costs no work
 * and a moving one still gets its frames. SecondsAtRest is read for the present moment,
 * LongestRest where something else may cut a single rest short. Each test brings about one source
 * of motion, such as a toast, turning rays, a pointing finger or sparks, after the scene has been
 * left to settle. Holding Clock stops game time, which parts what runs on it from what asks for
 * frames in its own right.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;
using Lexigrove.Tests.Game.Puzzle;

namespace Lexigrove.Tests.Game.Scene;

public sealed class RestingTests
{
    [Fact]
    public void AStillMenuAndAStillBoardLetTheWindowSleep()
    {
        using var game = GameDriver.AtMenu(40);
        game.Advance(20);
        // Longer than a condition's check: nothing on them tests one in every frame, such as the connection or analytics.
        Assert.True(game.App.SecondsAtRest > 0.1, $"The menu rests {game.App.SecondsAtRest} s.");

        game.OpenLevel();
        // The idle finger's count is a due time that would shorten the rest, so it is cleared
        // before the board is measured.
        game.Scene.IdleWordFinger.ClearCheck();
        game.Advance(10);
        Assert.True(game.App.SecondsAtRest > 0.1, $"The board rests {game.App.SecondsAtRest} s.");
    }

    [Fact]
    public void AHeldToastRestsAsTheMenuDoesUntilItsTimeOrATouch()
    {
        using var game = GameDriver.AtMenu(40);
        game.Advance(20);
        // The view is in the tree before any message shows and serves both rounds, so the second
        // also proves that a toast can come back after it has gone.
        var toast = game.App.Stage.Root.Subtree().OfType<MessageView>().Single();
        foreach (var cut in (bool[])[false, true])
        {
            game.Scene.DialogsManager.ShowMessage("Locked", "test", MessageType.Neutral);
            game.Advance(1);
            Assert.True(game.App.SecondsAtRest > 0.1, $"A held toast rests {game.App.SecondsAtRest} s.");
            Assert.Equal(1, toast.Alpha);

            // A key that does nothing, as any key cuts a toast short.
            if (cut)
            {
                game.App.Stage.Keyboard.KeyDown(999);
                game.App.Stage.Keyboard.KeyUp(999);
            }
            // Uncut, the toast is gone 3.2 s after it was shown. After a key it must be gone
            // within half a second, well before that.
            game.Advance(cut ? 0.5f : 2.2f);
            Assert.Equal(0, toast.Alpha);
        }
    }

    /// <summary>
    /// Both directions are tried, since a rest worked out from a signed speed would come out
    /// negative for one of them.
    /// </summary>
    [Theory]
    [InlineData(-18f)]
    [InlineData(18f)]
    public void AScreenWhoseOnlyMotionTurnsAsksForItsFrames(float speed)
    {
        using var app = new HeadlessApp();
        var rays = app.Stage.Root.Add(new TransformRotator("fx/rays", 800) { Speed = speed });
        app.Step(10);
        // At 18 degrees a second a step of 1.5 degrees falls due every 1.5 / 18 = 0.083 s, so the
        // loop sleeps between steps and need not draw each frame.
        Assert.InRange(app.App.SecondsAtRest, 0.05, 0.1);

        // On game time, which may stand.
        Clock.IsHeld = true;
        app.Step();
        Assert.True(app.App.SecondsAtRest > 1, $"Rays on held game time let the loop rest {app.App.SecondsAtRest} s.");
        // Letting time go must bring the frames back without anything else touching the rays.
        Clock.IsHeld = false;
        app.Step();
        Assert.InRange(app.App.SecondsAtRest, 0.05, 0.1);

        rays.Speed = 0;
        app.Step();
        Assert.True(app.App.SecondsAtRest > 1, $"Rays at rest let the loop rest {app.App.SecondsAtRest} s.");
    }

    // Game time held stands the hint finger's tweens, so that only its own rule may wake the loop.
    public static TheoryData<string, Action<GameDriver>, bool> Fingers => new()
    {
        { "the hint finger tracing", game => Traced(game), true },
        { "the hint finger stopped", game => Traced(game).HideTutorial(isStop: true), false },
        { "the hint finger standing in held game time", game => Held(game), false },
        { "the hint finger outranked after its update", game => Held(game).App.FrameEnded += Outranks(game), true },
        { "the hint finger hidden by an outranking pointer", game => Outranks(Held(game))(), false },
        // Its count is a due time, four seconds on.
        { "the idle finger counting", game => game.Scene.IdleWordFinger.CheckFinger(), false },
        { "the idle finger cleared", game =>
            {
                // The step lets the count get under way, so that clearing it is shown to take away
                // a due time already set.
                game.Scene.IdleWordFinger.CheckFinger();
                game.Step();
                game.Scene.IdleWordFinger.ClearCheck();
            }, false },
        { "the idle finger done, its count having found the hint finger playing", game =>
            {
                // The count starts first and falls due at four seconds, while the hint finger is
                // playing. Once that finger is hidden, neither may leave anything behind that
                // wakes the loop.
                game.Scene.IdleWordFinger.CheckFinger();
                Traced(game);
                game.Advance(4.1f);
                game.Board.HintsManager.HideTutorial(isStop: true);
            }, false },
    };

    [Theory]
    [MemberData(nameof(Fingers))]
    public void AFingerAsksForFramesOnlyWhileItHasSomethingToDo(string situation, Action<GameDriver> arrange, bool isBusy)
    {
        using var game = Garden.Open();
        game.Advance(10);
        // Measures the bare board first. The rest with a finger is judged against it, and a board
        // that was restless by itself would fail here and not blame the finger.
        var still = game.LongestRest();
        Assert.True(still > 0.5, $"The still board rests {still} s.");

        // At the start of such a rest, so that only the finger may cut the next one short.
        game.WaitUntil(() => game.App.SecondsAtRest > still - 0.02, seconds: 1);
        arrange(game);
        game.Step();
        // A busy finger must ask for a frame right now, so the present value counts. For an idle
        // one the longest rest is taken, because the board's own due times may cut any single one
        // short.
        var rest = isBusy ? game.App.SecondsAtRest : game.LongestRest();
        Assert.True(isBusy ? rest <= 0.1 : rest > 0.5, $"With {situation}, the loop may rest {rest} s; a still board, {still} s.");
    }

    /// <summary>
    /// Ends with a step so that the finger is already tracing when the caller goes on, and returns
    /// the manager so that a case can hide it again.
    /// </summary>
    private static BoardHintsManager Traced(GameDriver game)
    {
        var hints = game.Board.HintsManager;
        hints.SetTutorial(true, word => !word.IsLocked);
        hints.ShowTutorial();
        game.Step();
        return hints;
    }

    /// <summary>
    /// The finger has to start before time is held; its tweens then stand still part of the way.
    /// </summary>
    private static GameDriver Held(GameDriver game)
    {
        Traced(game);
        Clock.IsHeld = true;
        return game;
    }

    // A pointer that repeats on game time, which stands while held.
    private static Action Outranks(GameDriver game)
    {
        // The action may be hooked to the end of each frame, and the pointer should be shown once.
        // Run there, it comes after the finger's update, which still has to ask for a frame to
        // hide; run before the step, it is seen in that same update.
        var isDone = false;
        return () =>
        {
            if (!isDone)
                game.Scene.TutorialFingersController.Show(FingerKey.ButtonAlbum, () => { });
            isDone = true;
        };
    }

    // A hand that taps a button hides under a dialog; while hidden it must not keep the loop awake, and once the dialog
    // has gone it taps again.
    [Fact]
    public void ATappingHandRestsUnderADialogAndTapsAgainOnceItGoes()
    {
        using var game = Garden.Open();
        var hand = game.Stage.Root.Add(new TutorialCursorView { Loops = Tween.Forever });
        hand.StartAnimation();
        game.Advance(1);
        Assert.True(game.App.SecondsAtRest <= 0.1, $"A tapping hand lets the loop rest {game.App.SecondsAtRest} s.");

        var dialog = game.Scene.DialogsManager.ShowDialog(new Note(), null);
        game.Advance(2);
        Assert.True(game.LongestRest() > 0.5, $"Under a dialog, the hidden hand lets the loop rest {game.LongestRest()} s.");
        // The hand is hidden, not stopped, which is what lets it go on without a new start.
        Assert.True(hand.IsRunning);

        dialog.CloseDialog();
        game.Advance(2);
        // The tap moves the image up and down, so two heights 0.3 s apart must differ if it has
        // really resumed.
        var y = hand.Subtree().OfType<Image>().Single().Y;
        game.Advance(0.3f);
        Assert.NotEqual(y, hand.Subtree().OfType<Image>().Single().Y);
        Assert.True(hand.Subtree().OfType<Image>().Single().Active);
    }

    /// <summary>
    /// A dialog with no content of its own, there just to cover the hand.
    /// </summary>
    private sealed class Note : BaseDialogController;

    [Fact]
    public void TheSparksOfARunAreAmbientAndTheCheerIsNot()
    {
        // The cheer starts from one word, so two words are enough to have it playing.
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.CheerSettings, """{"words_to_start_cheer":1}"""));
        game.DrawWord("owl");
        game.DrawWord("cart");
        game.Step();
        Assert.False(game.App.IsMotionAmbient);

        game.Advance(3);
        // Makes sure that sparks are still alive after the cheer has ended; without them the next
        // check would say nothing about their motion.
        Assert.True(game.Scene.ComboView.Subtree().OfType<Particles>().Single().Count > 0);
        Assert.True(game.App.IsMotionAmbient);
    }
}
