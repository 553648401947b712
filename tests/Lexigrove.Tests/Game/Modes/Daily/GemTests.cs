/*
 * Follows the gem through a daily board: where it starts, how it moves after a miss or a hint, how
 * it breathes, and when and where its explanations appear. Start puts a test's rules into the
 * remote settings before the daily level opens, since they decide the gem's word, letter and
 * behaviour. Board cells and the current GemWord show where the gem is, while Prefs show what has
 * been saved for the day.
 */
using Lexigrove.Game.Modes.Daily;
using Lexigrove.Game.Modes.Daily.Tutorials;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Scene.Tutorials.Overlays;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Modes.Daily;

public class GemTests
{
    /// <summary>
    /// The number is the letter on which the gem ends up within its first word, and null means that
    /// it has left the word. From the last letter there is no next one, so that case leaves too.
    /// </summary>
    [Theory]
    [InlineData("first", "dont_jump", 0)]
    [InlineData("first", "jump_to_next_letter", 1)]
    [InlineData("last", "jump_to_next_letter", null)]
    [InlineData("first", "jump_to_other_word", null)]
    public void AnotherWordMakesTheGemJump(string start, string jump, int? letter)
    {
        using var game = Start($$"""
            "word_to_choose": "max_length", "letter_position": "{{start}}", "object_behavior_after_wrong_main_word": "{{jump}}"
            """);
        var word = game.GemWord!;
        Assert.Equal(game.Board.Words.Max(other => other.Value.Length), word.Value.Length);

        game.DrawWord(game.Board.Words.First(other => other != word));

        var gem = Assert.Single(game.Board.Cells, cell => cell.WithGem);
        // IndexOf gives -1 for a cell outside the word, which is what null is turned into.
        Assert.Equal(letter ?? -1, word.Cells.ToList().IndexOf(gem));
        // The saved position moves along with the gem, and a miss collects nothing.
        Assert.Equal((gem, 0), (game.Board.GetCell(Prefs.Daily.GetGemPos(Clock.Today)!.Value), Prefs.Daily.GetGems(Clock.Today)));
    }

    [Theory]
    [InlineData("collect_object")]
    [InlineData("jump_to_next_letter")]
    public void HintsCollectTheGemAtOnceOrOnTheLastLetter(string behaviour)
    {
        using var game = Start($"\"object_behavior_after_hint\": \"{behaviour}\"");
        var word = game.GemWord!;

        var hints = 0;
        // Each pass gives one hint until the word loses its gem: one pass when a hint collects it,
        // or one per letter when it moves on and is collected at the end.
        for (; word.WithGem; hints++)
            game.Board.HintsManager.HintLock(word, HintType.Rocket, saveBoard: true);

        Assert.Equal((behaviour == "collect_object" ? 1 : word.Value.Length, 1), (hints, Prefs.Daily.GetGems(Clock.Today)));
        // Collecting it puts the next gem on another word.
        Assert.NotNull(game.GemWord);
    }

    // The gem breathes 3 % down and up over four seconds, in steps that move its edges by half a pixel at most, so that
    // the window draws a few times a second rather than at every ambient frame.
    [Fact]
    public void TheGemBreathesInStepsOfHalfAPixel()
    {
        using var game = GameDriver.AtDaily();
        game.StartDaily();
        // The video button shows its reward a moment after the start.
        game.Advance(5);
        var gem = Assert.Single(game.Board.Cells, cell => cell.WithGem).View;
        // The width in device pixels, by way of the canvas scale and the screen density, since the
        // half-pixel limit applies to what is drawn.
        var pixels = gem.Width * gem.Parent!.CanvasScale * game.Stage.Viewport.Density;
        var (scales, frames, drawn) = (new List<float>(), 0, 0);
        // Clears the damage left by the start, so that the count covers the breath alone.
        game.Stage.TakeDamage();
        for (var end = Clock.Time + 4; Clock.Time < end; frames++)
        {
            game.AdvanceAsWindow(HeadlessApp.FrameTime);
            scales.Add(gem.Scale);
            drawn += game.Stage.TakeDamage().IsEmpty ? 0 : 1;
        }

        // One breath changes the width by 0.12 of itself in total and each edge by half of that,
        // which makes 0.12 * pixels steps of half a pixel. At 100 pixels that is 12 frames, plus 4
        // to spare.
        Assert.True(drawn <= MathF.Ceiling(4 * 0.03f * pixels) + 4 && drawn < frames / 3, $"{drawn} of {frames} frames drawn");
        Assert.Equal((0.97f, 1.03f), (MathF.Round(scales.Min(), 3), MathF.Round(scales.Max(), 3)));
        // Pairs each frame's scale with the next; a change of width is shared by two edges, hence
        // the division by 2.
        Assert.InRange(scales.Zip(scales.Skip(1), (a, b) => Math.Abs(a - b)).Max() * pixels / 2, 0, 0.5f);
        // The breath asks for the frames in which it takes its steps, and none while game time stands.
        Assert.InRange(game.App.SecondsAtRest, 0, 0.1);
        Clock.IsHeld = true;
        var rest = game.LongestRest();
        Assert.True(rest > 0.5, $"A breath on held game time lets the loop rest {rest} s.");
    }

    [Fact]
    public void ASavedPlaceThatIsNotOnTheBoardIsChosenAnew()
    {
        using var game = GameDriver.AtDaily(_ => Prefs.Daily.SetGemPos(Clock.Today, 500));

        game.StartDaily();

        Assert.NotNull(game.GemWord);
    }

    [Fact]
    public void TheGemIsExplainedAgainAfterMissesInARowButOnlyWhileThereIsOne()
    {
        using var game =
            GameDriver.AtDaily(g => g.SetRemote(ConfigKeys.MechanicsDailyLevel, """{"words_without_object_to_reexplain": 2}"""));
        var reported = new List<bool>();
        game.Scene.GemTutorialController.OnWordSelect += (_, withGem) => reported.Add(withGem);
        game.StartDaily();

        // The hit in second place resets the count, so two misses in a row are first reached at
        // the fourth word.
        Assert.Equal([false, false, false, true], new[] { false, true, false, false }.Select(Find).ToList());
        game.Click("Close");
        game.Settle();
        foreach (var word in game.Board.Words.Where(word => word is { IsLocked: false, WithGem: false }))
            game.Board.HintsManager.HintLock(word, HintType.Rocket, saveBoard: true);

        // Two more misses would call for the reminder again, but the board has no gem word left to
        // explain.
        Assert.Equal([false, false], new[] { false, false }.Select(Find).ToList());
        Assert.Null(game.GemWord);
        // Six words are drawn in all, yet the event comes once, for a word without the gem.
        Assert.Equal([false], reported);

        bool Find(bool withGem)
        {
            game.DrawWord(game.Board.Words.First(word => !word.IsLocked && word.WithGem == withGem));
            return game.Scene.DialogsManager.GetTopDialog<DailyLevelReminderDialogController>() != null;
        }
    }

    // Wherever the gem is, the card speaks above it, and the title stays clear of the card and on the screen.
    [Fact]
    public void TheExplanationAgainStandsAboveTheGemClearOfTheTitle()
    {
        using var game = GameDriver.AtDaily();
        game.StartDaily();
        // The first cell of each row stands for every height at which the gem can be.
        foreach (var row in Enumerable.Range(0, game.Board.BoardHeight))
        {
            var cell = game.Board.GetCell(row, 0);
            var dialog = game.Scene.DialogsManager.ShowDailyLevelReminderDialog(cell);
            game.Settle();
            // The card holds rich text of its own; the title is the one that sits beside the card
            // under the same parent.
            var title = dialog.Subtree().OfType<LocalizedRichText>().Single(text => text.Parent == Card(dialog).Parent);
            var card = Card(dialog).CanvasRect;

            // Y grows upwards from the middle of the canvas, so the upper edge of the screen is at
            // half its height.
            Assert.True(card.Top < title.CanvasRect.Bottom && title.CanvasRect.Top < Stage.CanvasSize.Y / 2, $"row {row}");
            Assert.True(card.Bottom > cell.CanvasRect.Top && Area(card.Intersect(cell.CanvasRect)) == 0, $"row {row}");
            game.Click("Close");
            game.Settle();
        }
    }

    [Fact]
    public void TheFirstExplanationSpeaksRightBelowTheGemWord()
    {
        using var game = GameDriver.AtDaily(_ => Prefs.Daily.ShownGameplayTutorial = false);
        game.Click("PlayDaily");
        game.GetThrough(() => game.Shown<DailyLevelTutorialDialogController>().Any(), "the gem is explained");
        game.Settle();

        // The smallest Y is the lowest cell, which matters when the word runs downwards.
        var lowest = game.GemWord!.Cells.MinBy(cell => cell.CanvasPosition.Y)!.CanvasRect;
        var card = Card(game.Shown<DailyLevelTutorialDialogController>().Single()).CanvasRect;
        // The card's top may lie at most one cell height below the word and must not cover it.
        Assert.InRange(card.Top, lowest.Bottom - lowest.Size.Y, lowest.Bottom);
    }

    private static TutorialMessage Card(Node dialog) => dialog.Subtree().OfType<TutorialMessage>().Single();

    private static float Area(Rect rect) => rect.Size.X * rect.Size.Y;

    /// <summary>
    /// Takes the members of field_object without their outer braces. The caller owns the returned
    /// game and must dispose of it.
    /// </summary>
    private static GameDriver Start(string rules)
    {
        var game =
            GameDriver.AtDaily(g => g.SetRemote(ConfigKeys.MechanicsDailyLevel, $$$"""{"field_object": { {{{rules}}} }}"""));
        game.StartDaily();
        return game;
    }
}
