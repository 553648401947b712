namespace Lexigrove.Game.Shell.Notifications;

/// <summary>A passing note at the top of the window. It needs no main scene, and lies over everything else.</summary>
public static class Toast
{
    private const float FadeTime = 0.2f, StayTime = 2.5f;

    private static readonly AppLocal<Node?> Shown = new();

    public static void ShowMessage(string message)
    {
        Shown.Value?.Destroy();
        var toast = Shown.Value = Stage.Current.Root.Add(new Panel
        {
            Anchor = Anchor.Top,
            Y = -24,
            Size = new(1220, 172),
            Radius = 56,
            Color = Palette.TabBar,
            Border = 5,
            BorderColor = Palette.TabText,
            Layer = Layer.Loading,
            Order = 100,
            Alpha = 0,
            Children = [new Label(message, 46) { Font = Font.Regular, Wrap = true, Margins = new Insets(40, 10) }],
        });
        new Sequence().SetTarget(toast).Unscaled()
            .Append(toast.FadeTo(1, FadeTime))
            .AppendInterval(StayTime)
            .Append(toast.FadeTo(0, FadeTime))
            .OnComplete(toast.Destroy);
    }
}
