/*
 * Checks, for three lessons in every language of the game, that the text of the skip link covers
 * nothing the player needs and that the link works. Open plays the game up to the moment when the
 * lesson is on screen and hands back the driver, which the test then owns and disposes. The test
 * compares rectangles on the canvas, so everything must have settled before it measures.
 */
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Scene.Tutorials.Overlays;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Scene.Tutorials;

public sealed class SkipLinkTests
{
    public static TheoryData<string, string> Lessons
    {
        // Pairs each lesson with each language, so a language added to Locales.Cultures is tested
        // without a change here. The lesson names must match the cases in Open.
        get
        {
            var lessons = new TheoryData<string, string>();
            foreach (var lesson in new[] { "bulb", "meaning", "flask" })
                foreach (var language in Locales.Cultures.Keys)
                    lessons.Add(lesson, language);
            return lessons;
        }
    }

    // What is written on the link must lie on nothing that the player may look at or press: the footer's buttons with
    // their badges and hands, the lesson's message, the board.
    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lessons_skip_lies_clear_of_the_buttons_the_message_and_the_board(string lesson, string language)
    {
        using var game = Open(lesson, language);
        var skip = game.WaitFor<LinkButton>(link => link.Name == "Skip");
        game.Settle();
        // Measures the written text and not the link's whole rectangle, which may be larger than
        // what is seen.
        var ink = InkOf(skip.Caption);

        var footer = game.Scene.GameScreen.Footer;
        // Skip(1) drops the footer node itself, whose own area is no button; only what is shown
        // inside it counts. Rectangles that merely touch have an overlap of zero width or height
        // and pass.
        var covered = footer.Subtree().Skip(1).Where(HeadlessApp.IsShown).Select(node => node.CanvasRect)
            .Append(game.Shown<TutorialMessage>().Single().CanvasRect)
            .Append(game.Scene.BoardArea.CanvasRect)
            .Where(rect => rect.Intersect(ink).Size is { X: > 0, Y: > 0 });
        Assert.Empty(covered);
        game.Click(skip);
        game.WaitUntil(() => !game.Shown<TutorialOverlay>().Any(), what: "the lesson is skipped");
    }

    private static GameDriver Open(string lesson, string language)
    {
        switch (lesson)
        {
            case "bulb":
                {
                    var game = GameDriver.AtLevel(5, language: language);
                    game.FinishLevel();
                    game.GetThrough(() => game.Shown<BulbTutorialDialogController>().Any(), "the bulb is offered");
                    return game;
                }
            case "meaning":
                {
                    // The flag is cleared so that the meaning lesson is still due; it starts once
                    // a word has been found.
                    var game = GameDriver.AtLevel(12, _ => Prefs.Player.IsShowTutorialWordMeaning = false, language);
                    game.DrawWord(game.Board.Words.MaxBy(word => word.Value.Length)!);
                    game.WaitFor<TutorialCursorView>();
                    return game;
                }
            // Takes every name but the two above, which for the names in Lessons means "flask":
            // finding a bonus word brings up its dialog.
            default:
                {
                    var game = GameDriver.AtLevel(400, language: language);
                    game.DrawBonusWord();
                    game.WaitFor<BonusWordsTutorialDialogController>();
                    return game;
                }
        }
    }

    private static Rect InkOf(Label label) =>
        Rect.Between(label.ToCanvas(label.TextBounds.Min), label.ToCanvas(label.TextBounds.Max));
}
