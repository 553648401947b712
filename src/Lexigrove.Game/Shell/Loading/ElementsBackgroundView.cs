namespace Lexigrove.Game.Shell.Loading;

/// <summary>Faint decorations over the backdrop.</summary>
public sealed class ElementsBackgroundView : Node
{
    public ElementsBackgroundView()
    {
        Anchor = Anchor.Fill;
        Children = [.. ElementSetting.Leaves.Select(_ => new Image { Sprite = "icon/leaf-fill", Color = Color.White.WithAlpha(0.07f) })];
    }

    /// <summary>Shown only when there is one setting for each decoration.</summary>
    public void ReInit(IReadOnlyList<ElementSetting>? settings)
    {
        Active = settings?.Count == Children.Count;
        if (!Active)
            return;
        foreach (var (element, setting) in Children.Zip(settings!))
            (element.Position, element.Size, element.Rotation) = (setting.AnchoredPosition, new Vector2(setting.Size), setting.Rotation);
    }
}
