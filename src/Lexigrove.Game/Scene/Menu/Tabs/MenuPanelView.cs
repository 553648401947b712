namespace Lexigrove.Game.Scene.Menu.Tabs;

/// <summary>The page of one tab, as large as the canvas. It is active only while its tab is chosen.</summary>
public class MenuPanelView : Node
{
    public MenuPanelView() => (Anchor, Active) = (Anchor.Fill, false);
}
