using Lexigrove.Game.Scene.Tutorials.Overlays;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    private Node? SkipButton =>
        Scene.DialogsManager.GetTopDialog<TutorialOverlay>()?.Subtree().FirstOrDefault(node => node.Name == "Skip");

    /// <summary>Waits for a condition, and skips a tutorial that stands in its way.</summary>
    private void WaitPastTutorial(Func<bool> condition, string what)
    {
        WaitUntil(() => condition() || (SkipButton is { } skip && CanClick(skip)), what: what);
        if (!condition() && SkipButton is { } button)
            Click(button);
        WaitUntil(condition, what: what);
    }
}
