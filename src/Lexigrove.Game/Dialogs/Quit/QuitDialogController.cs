namespace Lexigrove.Game.Dialogs.Quit;

/// <summary>
/// Asks before the back key ends the game from the main menu, since on a desktop Escape is also the key that dismisses
/// things. The back key again means Stay.
/// </summary>
public sealed class QuitDialogController : BaseDialogController
{
    public QuitDialogController() : base("Dialog.Quit.Title")
    {
        CloseButton.Active = false;
        var size = new Vector2(530, 180);
        Body.Children =
        [
            new Image("emoji/waving-hand", 200),
            new Row
            {
                Spacing = 40,
                Children =
                [
                    new PushButton("Dialog.Quit.Quit")
                    {
                        Name = "Quit",
                        Size = size,
                        Style = ButtonStyle.Quiet,
                        OnClick = App.Current.Quit,
                    },
                    new PushButton("Dialog.Quit.Stay") { Name = "Stay", Size = size, OnClick = CloseDialog },
                ],
            },
        ];
    }

    // Also while it slides in: a second press of the key must not be lost.
    public override bool IsCancelable => true;
}

public static class QuitDialog
{
    /// <summary>Not reported: the analytics know no such dialog.</summary>
    public static QuitDialogController ShowQuitDialog(this DialogsManager dialogs) =>
        dialogs.ShowDialog(new QuitDialogController(), analyticsName: null);
}
