namespace Lexigrove.Game.Developer.Controls;

/// <summary>A low button whose caption is a plain text.</summary>
public sealed class DebugButton : PushButton
{
    public DebugButton(string caption, Action onClick, float width = DebugPage.RowWidth)
    {
        (Size, Style, OnClick) = (new Vector2(width, 110), ButtonStyle.Quiet, onClick);
        (Caption.Text, Caption.FontSize, Caption.Margins) = (caption, TextSize.Small, new Insets(12, 18, 12, 4));
    }
}
