/*
 * Exercises DialogsManager inside a running game: the order in which dialogs come up, how a sheet
 * closes, and how toasts replace each other. A small dialog with one button, Question, stands in
 * for the real ones. Positions are measured on a canvas whose Y grows upwards, so a toast dropping
 * in and a sheet leaving both lower their Y.
 */
using Lexigrove.Engine.Input;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Dialogs;

public sealed class DialogsManagerTests
{
    [Fact]
    public void UniqueDialogsWaitForAnEmptyScreenAndComeOneAtATime()
    {
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(1, "en"));
        var dialogs = game.Scene.DialogsManager;
        var first = dialogs.ShowDialog(new Question(unique: false), null);
        var second = dialogs.ShowDialog(new Question(unique: true), null);
        var third = dialogs.ShowDialog(new Question(unique: true), null);
        var forced = dialogs.ShowDialog(new Question(unique: true), null, forceShow: true);
        // The forced dialog lies on top although it came last and is unique. The ordinary one
        // follows, and the two waiting ones come up one after the other in the order they were
        // asked for.
        foreach (var expected in new[] { forced, first, second, third })
        {
            Assert.Same(expected, dialogs.GetTopDialog<Question>());
            game.Click(expected.Answer);
        }
        Assert.True(dialogs.IsEmpty);
    }

    [Fact]
    public void ASheetTakesNoSecondPressWhileItCloses()
    {
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(1, "en"));
        var dialogs = game.Scene.DialogsManager;
        var dialog = dialogs.ShowDialog(new Question(unique: false), null);
        // True means that the request was taken by a dialog, not that the dialog closes: this one
        // stays open.
        Assert.True(dialogs.CloseLastActiveDialog());
        game.Settle();
        Assert.False(dialog.IsClosing);

        game.Click(dialog.Answer);
        // This click lands on the same spot while the sheet is sliding away, and must not count as
        // a second answer.
        game.ClickAt(dialog.Answer.CanvasRect.Centre);
        game.Settle();
        Assert.Equal(1, dialog.Answers);
        Assert.True(dialog.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewToastAClickOrAKeyCutsTheShownOneShort(bool byKey)
    {
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(1, "en"));
        var dialogs = game.Scene.DialogsManager;
        // Three messages in a row do not queue, so after a second the last one is already showing.
        foreach (var text in new[] { "first", "first", "second" })
            dialogs.ShowMessage(text, "test", MessageType.Neutral);
        game.Advance(1);
        Assert.True(game.Sees("second"));

        if (byKey)
            game.TapKey(Key.Enter);
        else
            game.ClickAt(new Vector2(5000, 0));
        // Half a second is enough for the toast to leave, whether a key or a click far from any
        // control sent it away.
        game.Advance(0.5f);
        Assert.False(game.Sees("second"));
    }

    [Fact]
    public void AToastDropsFromJustAboveTheTopByItsTravelAndWithNoTimeGoesAtOnce()
    {
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(1, "en"));
        var strip = game.Scene.Messages;
        var hidden = strip.Y;
        // At rest the strip is hidden with its bottom edge exactly on the top edge of the screen.
        Assert.Equal(game.Stage.Root.CanvasRect.Top, strip.CanvasRect.Bottom, 0.5f);

        game.Scene.DialogsManager.ShowMessage("news", "test", MessageType.Bonuses);
        game.Advance(1);
        Assert.Equal(284, hidden - strip.Y, 0.5f);
        game.Settle();

        // With a display time of 0, the toast's sounds for coming in and going out both play
        // within a single frame.
        game.SetRemote(ConfigKeys.NoticeSec, 0);
        var played = game.PlayedSounds.Count();
        game.Scene.DialogsManager.ShowMessage("gone", "test", MessageType.Negative);
        game.Step();
        Assert.Equal([Sounds.MessagePanelInNegative, Sounds.MessagePanelOut], game.PlayedSounds.Skip(played));
    }

    [Fact]
    public void ASheetSlidesBetweenItsPlaceAndHalfItsHeightAndMoreBelow()
    {
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(1, "en"));
        var dialog = game.Scene.DialogsManager.ShowDialog(new Question(unique: false), null);
        var sheet = dialog.Subtree().OfType<Sheet>().Single();
        game.Settle();
        var (height, rest) = (sheet.Height, sheet.Y);

        dialog.CloseDialog();
        game.Settle();
        // An open sheet rests at 0 and a closed one ends half its height and 1200 more below, so a
        // sheet 800 high stops at -1600.
        Assert.Equal((0, -0.5f * height - 1200), (rest, sheet.Y));
    }

    /// <summary>
    /// The smallest dialog that can be answered: pressing its button counts the answer and closes
    /// the dialog. Answers therefore shows whether a press got through during the closing.
    /// </summary>
    private sealed class Question : BaseDialogController
    {
        public Question(bool unique)
        {
            IsUnique = unique;
            Answer = Body.Add(new PushButton { OnClick = () => Answers++ });
            Answer.Clicked += CloseDialog;
        }

        public override bool IsUnique { get; }

        public PushButton Answer { get; }

        public int Answers { get; private set; }
    }
}
