namespace Lexigrove.Game.Scene.Menu.Tabs;

/// <summary>The page of one tab, as large as the canvas. It is active only while its tab is chosen.</summary>
public class MenuPanelView : Node
{
    public MenuPanelView() => (Anchor, Active, Alpha) = (Anchor.Fill, false, 0);

    /// <summary>For a page that lays itself out in its first frame, and shows only once that is done.</summary>
    public bool ShowsAFrameLate { get; init; }

    /// <summary>Makes the page's contents when it is first shown, for a page that the first screen does not need.</summary>
    public Func<Node[]>? MakeContents { get; set; }

    public void Show()
    {
        if (Active)
            return;
        if (MakeContents is { } make)
            (MakeContents, Children) = (null, make());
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
