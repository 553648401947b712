/*
 * Asks whether to leave a battle that is still running, and answers with one of two callbacks when
 * it closes. Both buttons and the routine in OnStarted end in CloseDialog; ClosedDialog then picks
 * the callback from _isExit and a fresh look at _closeRequest.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>Asks before a battle is left. The opponent plays on behind it, and may end the battle first.</summary>
public sealed class PveGameExitDialogController : BaseDialogController
{
    private readonly Func<bool> _closeRequest;
    private readonly Signal _closeChanges;
    private readonly Action _onExit, _onStay;
    /// <summary>
    /// Stays false unless Exit is pressed, so staying and closing by itself both lead to _onStay.
    /// </summary>
    private bool _isExit;

    /// <summary>
    /// The close button is switched off, which leaves the player the two explicit answers.
    /// </summary>
    public PveGameExitDialogController(Func<bool> closeRequest, Signal closeChanges, Action onExit, Action onStay)
        : base(LocalizationKeys.DialogGameExitPveTitleKey)
    {
        (_closeRequest, _closeChanges, _onExit, _onStay, CloseButton.Active) = (closeRequest, closeChanges, onExit, onStay, false);
        var size = new Vector2(530, 180);
        Body.Children =
        [
            new Image("emoji/door", 220),
            Labels.Prose(LocalizationKeys.DialogGameExitPveBodyKey, 960),
            new Row
            {
                Spacing = 40,
                Children =
                [
                    new PushButton(LocalizationKeys.DialogGameExitPveExitKey)
                    {
                        Name = "Exit",
                        Size = size,
                        Style = ButtonStyle.Quiet,
                        OnClick = Exit,
                    },
                    new PushButton(LocalizationKeys.DialogGameExitPveStayKey)
                    {
                        Name = "Stay",
                        Size = size,
                        OnClick = CloseDialog,
                    },
                ],
            },
        ];
    }

    protected override void OnStarted() => StartRoutine(async routine =>
    {
        // If the battle ends while the question is open, the dialog goes away unanswered and
        // _onStay runs.
        await routine.Until(_closeRequest, _closeChanges);
        CloseDialog();
    });

    // A battle that has ended meanwhile is not left: its result is about to show.
    protected override void ClosedDialog() => (_isExit && !_closeRequest() ? _onExit : _onStay)();

    private void Exit()
    {
        // Set before closing, because ClosedDialog reads it. If _closeRequest is true by then,
        // even this choice ends in _onStay.
        _isExit = true;
        CloseDialog();
    }
}
