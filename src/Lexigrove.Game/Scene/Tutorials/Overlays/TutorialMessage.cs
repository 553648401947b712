namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>The card on which a tutorial overlay speaks, as tall as its text.</summary>
public sealed class TutorialMessage : Panel
{
    public TutorialMessage(string key = "")
    {
        (Width, Radius, Color, Border, BorderColor) = (1140, 60, Palette.TabBar, 6, Palette.Tab);
        Text = Add(new LocalizedRichText(key) { FontSize = 62, Wrap = true, Width = 1020 });
    }

    public LocalizedRichText Text { get; }

    protected override float ContentHeight => Text.Height + 96;
}
