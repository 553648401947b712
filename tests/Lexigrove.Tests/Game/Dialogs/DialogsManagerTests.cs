using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Shell.Storage;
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
        Assert.True(dialogs.CloseLastActiveDialog());
        game.Settle();
        Assert.False(dialog.IsClosing);

        game.Click(dialog.Answer);
        game.ClickAt(dialog.Answer.CanvasRect.Centre);
        game.Settle();
        Assert.Equal(1, dialog.Answers);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void ANewToastOrAClickCutsTheShownOneShort()
    {
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(1, "en"));
        var dialogs = game.Scene.DialogsManager;
        foreach (var text in new[] { "first", "first", "second" })
            dialogs.ShowMessage(text, "test", MessageType.Neutral);
        game.Advance(1);
        Assert.True(game.Sees("second"));

        game.ClickAt(new Vector2(5000, 0));
        game.Advance(0.5f);
        Assert.False(game.Sees("second"));
    }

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
