/*
 * Stacks a picture, a text and a closing button in the dialog's body, and runs the caller's action
 * from the base class's closed hook, not from the click.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Shared;

/// <summary>Announces that a mode is unlocked.</summary>
public abstract class ModeExplanationDialog : BaseDialogController
{
    private readonly Action _onClose;

    protected ModeExplanationDialog(string titleKey, Node picture, Label text, string closeKey, Action onClose) : base(titleKey)
    {
        _onClose = onClose;
        Body.Children = [picture, text, new PushButton(closeKey) { Name = "GotIt", OnClick = CloseDialog }];
    }

    protected override void ClosedDialog() => _onClose();
}
