/*
 * Plays through the lessons for new players: the three words to draw on the first levels, the bulb
 * hint, the meaning of a word, and the finger that helps an idle player. GameDriver solves levels,
 * draws words and moves the clock, while the tests look at the top dialog, the board and its
 * HintsManager. What a lesson reports is read back through Reported, as pairs of step and answer
 * in the order sent. Restarts check that a lesson still due comes back and that an answered one
 * does not.
 */
using System.Text.Json.Nodes;
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Scene.Tutorials.Overlays;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Scene.Tutorials;

public sealed class StartTutorialsTests
{
    [Theory]
    [InlineData("en"), InlineData("ru"), InlineData("de"), InlineData("fr"), InlineData("es"), InlineData("pt")]
    public void The_lessons_point_at_a_straight_a_bent_and_a_backward_word(string language)
    {
        using var game = new GameDriver(language: language);

        // Cells are numbered X * 3 + Y on a board three cells wide. So 6, 7, 8 is a straight line
        // at X 2, while 1, 2, 5 runs along X 0 and bends to X 1, and 2, 1, 0 runs backwards.
        Assert.Equal([6, 7, 8], DrawLesson());
        Assert.Equal([1, 2, 5], DrawLesson());
        // Finishes the level of the first two lessons and the two after it; the backward word is
        // taught on the fourth.
        game.PlayLevels(3);
        Assert.Equal([2, 1, 0], DrawLesson());

        Assert.Equal(
            ["a_word_find show_tutorial", "a_word_find word_find", "b_word_bend show_tutorial", "b_word_bend word_find",
                "d_word_reverse show_tutorial", "d_word_reverse word_find"],
            Reported(game));

        int[] DrawLesson() => [.. game.DrawNextWord().Cells.Select(cell => cell.Position.X * 3 + cell.Position.Y)];
    }

    [Fact]
    public void Each_lesson_speaks_below_its_word_and_may_break_before_it()
    {
        using var game = new GameDriver();
        for (var lesson = 0; lesson < 2; lesson++)
        {
            game.WaitUntil(() => game.Board.HintsManager.IsPlaying);
            var message = game.Shown<TutorialMessage>().Single();
            // During a lesson only the shown word can be reached, so the open word whose cells all
            // take clicks is the one being taught.
            var word = game.Board.Words.First(word => !word.IsLocked && word.Cells.All(game.CanClick));
            Assert.Equal(word.Cells.Min(cell => cell.WorldPosition.Y) - 1.7f, message.WorldPosition.Y, 3);
            // The word comes last, in capitals and in its own colour. The plain space before it is
            // where the line may break.
            Assert.EndsWith($" <color=#FF8D40>{word.Value.ToUpperInvariant()}</color>", message.Text.Text);
            game.DrawWord(word);
        }
    }

    [Fact]
    public void Nothing_but_the_shown_word_gets_past_a_lesson()
    {
        using var game = new GameDriver();
        game.WaitForPlay();

        game.PressEscape();
        // Clicks at the place of the button, so that whatever lies on top of it gets the click.
        game.ClickAt(game.Shown<Node>().First(node => node.Name == "Back").CanvasRect.Centre);
        game.DrawPath([0, 3, 4]);
        // This is the taught word drawn from its wrong end; it must not count either.
        game.DrawPath([8, 7, 6]);
        game.Advance(3);

        Assert.NotNull(game.Scene.DialogsManager.GetTopDialog<WordTutorialDialogController>());
        Assert.Equal(3, game.Board.WordsLeft);
        // Wrong paths during a lesson are ignored without a word, so no message panel is reported.
        Assert.Empty(game.Tracked("show_message_panel"));
        Assert.True(game.Board.HintsManager.IsPlaying);
    }

    [Fact]
    public void A_new_player_who_clicks_about_presses_escape_and_restarts_is_still_taught_all_four_lessons()
    {
        using var game = new GameDriver();

        // The levels add up like this: three from level 0 lead to 3, where the backward word is
        // taught, two more lead to 5, and finishing that one leads to 6, where the bulb is
        // offered. Playing it ends at 7.
        Assert.Equal([6, 7, 8], WanderThenDraw<FirstTutorialDialogController>());
        game.Restart();
        Assert.Equal([1, 2, 5], WanderThenDraw<FirstTutorialDialogController>());
        game.PlayLevels(3);
        game.Restart();
        game.OpenLevel();
        Assert.Equal([2, 1, 0], WanderThenDraw<SecondTutorialDialogController>());
        game.PlayLevels(2);

        // The driver's own ways on would skip the bulb, so the rest is played by hand.
        game.FinishLevel();
        game.GetThrough(() => game.Shown<BulbTutorialDialogController>().Any(), "the bulb is offered");
        Wander<BulbTutorialDialogController>();
        game.Restart();
        game.ClickThrough("Play");
        Wander<BulbTutorialDialogController>();
        game.Click(game.Scene.HintButtonView);
        game.PlayLevels();

        Assert.Equal(7, game.Flow.CurrentLevel);
        // Lessons cut off by a restart are shown again and may report their start twice, so
        // repeats are folded before the order is compared.
        Assert.Equal(
            ["a_word_find show_tutorial", "a_word_find word_find", "b_word_bend show_tutorial", "b_word_bend word_find",
                "d_word_reverse show_tutorial", "d_word_reverse word_find", "e_hint_bulb show_tutorial",
                "e_hint_bulb hint_use"],
            Reported(game).Distinct());

        int[] WanderThenDraw<T>() where T : TutorialOverlay
        {
            Wander<T>();
            var word = game.DrawNextWord();
            game.Advance(1);
            return [.. word.Cells.Select(cell => cell.Position.X * 3 + cell.Position.Y)];
        }

        // Taps all over the screen but on the way out and on the bulb, then the back key; the lesson must stay.
        void Wander<T>() where T : TutorialOverlay
        {
            // The word lessons are ready only once the finger moves on the board. The bulb lesson
            // is let through without it, as it points at a button and not at a word.
            game.WaitUntil(() => game.Scene.DialogsManager.GetTopDialog<T>() != null
                && (game.Board.HintsManager.IsPlaying || typeof(T) == typeof(BulbTutorialDialogController)), seconds: 60);
            var overlay = game.Scene.DialogsManager.GetTopDialog<T>()!;
            // Taps on the skip link or the bulb would answer the lesson, so both are left out with
            // a margin of 20 around them.
            var kept = overlay.Subtree().Where(node => node.Name == "Skip").Append(game.Scene.HintButtonView)
                .Select(node => node.CanvasRect.Grow(20)).ToList();
            // A grid of 9 columns and 15 rows, as y runs from -1100 to 1000 in steps of 150. Each
            // point is tapped unless it lies in a kept rectangle.
            for (var x = -600; x <= 600; x += 150)
            {
                for (var y = -1100; y <= 1100; y += 150)
                {
                    if (!kept.Any(rect => rect.Contains(new Vector2(x, y))))
                        game.ClickAt(new Vector2(x, y));
                }
            }
            game.PressEscape();
            game.Advance(2);
            Assert.NotNull(game.Scene.DialogsManager.GetTopDialog<T>());
        }
    }

    [Fact]
    public void A_restart_goes_on_with_what_is_still_to_be_taught_and_leaves_the_board_as_it_was()
    {
        using var game = new GameDriver();
        game.DrawNextWord();
        game.Restart();

        game.WaitForPlay();
        game.WaitUntil(() => game.Sees("turn corners"));
        Assert.Equal("ice", game.DrawNextWord().Value);
        game.WaitUntil(() => game.Scene.DialogsManager.IsEmpty);
        // The lesson lifts and tints cells while it runs. Every cell must be back on its usual
        // layer in white, or the board would stay partly dimmed.
        Assert.All(game.Board.Cells, cell => Assert.Equal((null, Color.White), (cell.Layer, cell.Tint)));
        Assert.False(game.Board.IgnoreNotSuccess);

        // Both words found so far survive this restart and no lesson is due any more, so the next
        // word is the third one.
        game.Restart();
        game.WaitForPlay();
        Assert.True(game.Scene.DialogsManager.IsEmpty);
        Assert.Equal("sun", game.DrawNextWord().Value);
    }

    [Theory]
    [InlineData("Bulb", "hint_use", 1), InlineData("Skip", "skip", 0)]
    public void The_seventh_level_offers_the_bulb_until_it_is_answered(string button, string answer, int revealed)
    {
        using var game = GameDriver.AtLevel(5);
        game.FinishLevel();
        game.GetThrough(() => game.Shown<BulbTutorialDialogController>().Any(), "the bulb is offered");
        // The offer has not been answered yet, so it must come back after a restart, and the back
        // key must not dismiss it either.
        game.Restart();
        game.Scene.RouterController.ShowGameView(LevelType.Common);
        game.WaitFor<BulbTutorialDialogController>();
        game.PressEscape();

        // The overlay closes in the frame after the press, not in the press's own.
        var overlay = game.Scene.DialogsManager.GetTopDialog<BulbTutorialDialogController>()!;
        // Stays null unless the bulb is pressed, and ??= keeps only the state at the first press.
        // "Bulb" therefore expects false and "Skip" expects null.
        var isClosingAtPress = (bool?)null;
        game.Scene.PaidGameHintController.OnBulbClicked += () => isClosingAtPress ??= overlay.IsClosing;
        game.Click(button);
        game.Settle();
        Assert.Equal(button == "Bulb" ? false : null, isClosingAtPress);
        Assert.Equal(revealed, game.Board.Cells.Count(cell => cell.IsHinted));
        Assert.Equal($"e_hint_bulb {answer}", Reported(game).Last());
        Assert.True(game.CanClick(game.Scene.HintButtonView));

        game.Restart();
        game.OpenLevel();
        game.Settle();
        // A second offer would report show_tutorial after the answer, so finding the answer still
        // last shows that the lesson did not return.
        Assert.Equal($"e_hint_bulb {answer}", Reported(game).Last());
    }

    [Fact]
    public void The_finger_helps_after_four_idle_seconds_or_three_misses_and_stays_on_its_level()
    {
        using var game = GameDriver.AtLevel(1);
        var finger = game.Board.HintsManager;

        // The finger waits for four idle seconds: 3.5 is too early, and one more makes 4.5.
        game.Advance(3.5f);
        Assert.False(finger.IsPlaying);
        game.Advance(1);
        Assert.True(finger.IsPlaying);

        // The first miss hides the finger that is playing, the second leaves it hidden, and the
        // third brings it back.
        for (var misses = 1; misses <= 3; misses++)
        {
            game.DrawPath([0]);
            Assert.Equal(misses == 3, finger.IsPlaying);
        }

        game.PlayLevels(3);
        game.DrawNextWord();
        game.Advance(6);
        // Six idle seconds are more than enough for the finger, so it may play only if this
        // happens to be the first level with a long word, which has a finger of its own.
        Assert.Equal(game.Flow.CurrentLevel == FirstLongWordLevel(game), finger.IsPlaying);
    }

    [Fact]
    public void A_held_key_counts_as_input_and_the_finger_comes_back_only_when_its_time_is_up()
    {
        using var game = GameDriver.AtLevel(1);
        var finger = game.Board.HintsManager;

        game.Advance(3);
        game.HoldKey(true);
        game.Advance(2);
        game.HoldKey(false);
        // The wait starts anew when the key is let go. Counting from the start or from the press,
        // the finger would have come long before these 3.5 seconds are over.
        game.Advance(3.5f);
        Assert.False(finger.IsPlaying);
        game.Advance(1);
        Assert.True(finger.IsPlaying);

        // Stopped by other code, it waits out its four seconds before it shows again.
        finger.HideTutorial(isStop: true);
        game.Advance(2);
        Assert.False(finger.IsPlaying);
        game.Advance(2.5f);
        Assert.True(finger.IsPlaying);
    }

    [Fact]
    public void Finding_the_shown_word_on_the_first_level_with_a_long_one_is_reported()
    {
        int level;
        // This game is opened only to look up the level and is closed before the next one starts,
        // since both use the same static Prefs.
        using (var fresh = new GameDriver())
            level = FirstLongWordLevel(fresh);
        using var game = GameDriver.AtLevel(level, _ => Prefs.Player.IsUsedBulbHint = true);

        game.WaitUntil(() => game.Board.HintsManager.IsPlaying);
        game.DrawNextWord();

        Assert.Contains($"x_first_long_word {level}", Reported(game));
    }

    [Theory]
    [InlineData("click_word"), InlineData("skip")]
    public void The_meaning_is_introduced_once(string answer)
    {
        using var game = GameDriver.AtLevel(12, _ => Prefs.Player.IsShowTutorialWordMeaning = false);
        var word = game.DrawNextWord();
        game.WaitFor<TutorialCursorView>();

        if (answer == "skip")
        {
            game.Click("Skip");
        }
        else
        {
            // A click on a cell of a word already found opens its meaning, which is the answer the
            // lesson asks for.
            game.Click(word.Cells[^1]);
            game.WaitFor<WordDescriptionDialogController>();
            game.Click("Close");
        }
        // Another level is played and another word found, so a second introduction would add to
        // the list of two reports.
        game.PlayLevels();
        game.DrawNextWord();

        Assert.Equal(["show_word_meaning show_tutorial", $"show_word_meaning {answer}"], Reported(game));
    }

    // In Spanish the message takes three lines, which would hang below the window from the lowest word.
    [Theory]
    [InlineData(false, "en"), InlineData(true, "en"), InlineData(true, "es")]
    public void The_meaning_lesson_speaks_below_its_word_clear_of_the_skip_link_and_lights_the_word_within_a_quarter_second(
        bool isLowestWord, string language)
    {
        using var game = GameDriver.AtLevel(12, _ => Prefs.Player.IsShowTutorialWordMeaning = false, language);
        // Y grows upwards, so the first word in this order reaches lowest on the screen and the
        // last one stays highest.
        var words = game.Board.Words.OrderBy(Lowest).ToList();
        var word = isLowestWord ? words[0] : words[^1];
        game.DrawWord(word);
        game.WaitFor<TutorialCursorView>();
        var dialog = game.Scene.DialogsManager.GetTopDialog<WordDescriptionTutorialDialogController>()!;
        var message = dialog.Subtree().OfType<TutorialMessage>().Single();

        if (language == "en")
            Assert.Equal(Lowest(word) - 1.7f, message.WorldPosition.Y, 3);
        else
            Assert.True(message.WorldPosition.Y > Lowest(word) - 1.7f, "raised into the window");
        // The message is placed by its upper edge, so more lines make it grow downwards. That is
        // why a long text has to be raised.
        Assert.Equal(message.CanvasRect.Top, message.CanvasPosition.Y, 1);
        Assert.NotEqual(Color.White, word.Cells[0].Tint);
        // A quarter of a second and a little over, to let the last frame of the change pass.
        game.Advance(0.27f);
        Assert.All(word.Cells, cell => Assert.Equal(Color.White, cell.Tint));

        var skip = game.WaitFor<LinkButton>(link => link.Name == "Skip");
        Assert.False(message.CanvasRect.Intersect(skip.CanvasRect).Size is { X: > 0, Y: > 0 });
        Assert.True(message.CanvasRect.Bottom > dialog.CanvasRect.Bottom);
        Assert.True(message.CanvasRect.Top < word.Cells.Min(cell => cell.CanvasRect.Bottom));

        static float Lowest(Word word) => word.Cells.Min(cell => cell.WorldPosition.Y);
    }

    /// <summary>
    /// Finds the first level with a word of more than three letters, so that the tests do not
    /// depend on fixed level numbers.
    /// </summary>
    private static int FirstLongWordLevel(GameDriver game) =>
        game.Scene.LevelLoaderController.FirstLevel(board => board.Words.Keys.Any(word => word.Length > 3));

    /// <summary>
    /// Each event holds an object with exactly one property, and Single throws if that changes. An
    /// object like {"e_hint_bulb":"skip"} reads as "e_hint_bulb skip".
    /// </summary>
    private static IEnumerable<string> Reported(GameDriver game) => game.Tracked("base_tutorials")
        .Select(item => JsonNode.Parse(item.Json)!.AsObject().Single()).Select(step => $"{step.Key} {step.Value}");
}
