namespace Lexigrove.Game.Scene.Tutorials.Pointers;

/// <summary>
/// A pointer that shows once in a run. The first time ever, <paramref name="explain"/> opens a dialog, and runs what it is
/// given when that closes.
/// </summary>
public sealed class ItemTutorialLogic(
    TutorialFingersController fingers, string key, TutorialCursorView cursor, Func<bool> wasExplained, Action<Action> explain)
{
    public bool CanShow { get; private set; } = true;

    public bool TryShow()
    {
        if (!fingers.CanShow(key))
            return false;
        if (wasExplained())
            ShowFinger();
        else
            explain(ShowFinger);
        return true;
    }

    public void ShowFinger()
    {
        fingers.Show(key, cursor.StartAnimation);
        CanShow = false;
    }

    public void HideFinger()
    {
        fingers.Remove(key);
        cursor.StopAnimation();
    }
}
