namespace Lexigrove.Game.Shell.Loading;

/// <summary>Faint decorations over the backdrop.</summary>
public sealed class ElementsBackgroundView : Node
{
    public ElementsBackgroundView()
    {
        Anchor = Anchor.Fill;
        var faint = Color.White.WithAlpha(0.07f);
        Children = [.. ElementSetting.Leaves.Select(_ => new Image { Sprite = "icon/leaf-fill", Color = faint })];
    }

    /// <summary>Shown only when there is one setting for each decoration.</summary>
    public void ReInit(IReadOnlyList<ElementSetting>? settings)
    {
        Active = settings?.Count == Children.Count;
        foreach (var (element, (position, size, rotation)) in Children.Zip(settings ?? []))
            (element.Position, element.Size, element.Rotation) = (position, new Vector2(size), rotation);
    }
}
