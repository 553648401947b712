/*
 * Passes the screen's waking and leaving on to each button and returns without waiting for the
 * fades; ProgressButtonView.Show itself passes over a button that cannot show.
 */
namespace Lexigrove.Game.Scene.Progress;

/// <summary>Shows and hides side buttons with the progress screen.</summary>
public sealed class ProgressButtonsView(params ProgressButtonView[] buttons) : IProgressAwakeListener, IProgressExitListener
{
    public Task<bool> ProgressAwake(bool hadAction)
    {
        foreach (var button in buttons)
            button.Show();
        return Task.FromResult(false);
    }

    public Task ProgressExit()
    {
        foreach (var button in buttons)
            button.Hide();
        return Task.CompletedTask;
    }
}
