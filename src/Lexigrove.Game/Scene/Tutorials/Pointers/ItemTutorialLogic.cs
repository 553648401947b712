namespace Lexigrove.Game.Scene.Tutorials.Pointers;

/// <summary>One pointer that is introduced by a dialog the first time.</summary>
/// <param name="fingers">The scene's pointers.</param>
/// <param name="key">The pointer's id among them.</param>
/// <param name="cursor">The hand that it animates.</param>
/// <param name="isOncePerSession">It may be shown only once in a run of the app.</param>
/// <param name="wasExplained">Whether the dialog has been shown before.</param>
/// <param name="explain">Opens the dialog, and runs what it is given when that closes.</param>
public sealed class ItemTutorialLogic(
    TutorialFingersController fingers, string key, TutorialCursorView cursor, bool isOncePerSession, Func<bool> wasExplained,
    Action<Action>? explain)
{
    private bool _isShown;

    public bool CanShow => !isOncePerSession || !_isShown;

    public bool TryShow()
    {
        if (!fingers.CanShow(key))
            return false;
        if (wasExplained())
            ShowFinger();
        else
            explain?.Invoke(ShowFinger);
        return true;
    }

    public void ShowFinger()
    {
        fingers.Show(key, cursor.StartAnimation);
        _isShown = true;
    }

    public void HideFinger()
    {
        fingers.Remove(key);
        cursor.StopAnimation();
    }
}
