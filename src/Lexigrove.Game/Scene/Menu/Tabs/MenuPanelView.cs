namespace Lexigrove.Game.Scene.Menu.Tabs;

/// <summary>The page of one tab, as large as the canvas. It is active only while its tab is chosen.</summary>
public class MenuPanelView : Node
{
    public MenuPanelView() => (Anchor, Active, Alpha) = (Anchor.Fill, false, 0);

    /// <summary>For a page that lays itself out in its first frame, and shows only once that is done.</summary>
    public bool ShowsAFrameLate { get; init; }

    public void Show()
    {
        if (Active)
            return;
        Active = true;
        if (!ShowsAFrameLate)
        {
            Alpha = 1;
            return;
        }
        // A click is handled between frames: the first frame after it lays the page out, and the second shows it.
        StartRoutine(async routine =>
        {
            await routine.Frames(2);
            Alpha = 1;
        });
    }

    public void Hide() => (Alpha, Active) = (0, false);
}
