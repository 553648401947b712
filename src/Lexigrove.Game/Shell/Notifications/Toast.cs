namespace Lexigrove.Game.Shell.Notifications;

/// <summary>A passing note at the top of the window. It needs no main scene, and lies over everything else.</summary>
public static class Toast
{
    private const float SlideTime = 0.2f, ShowY = -24, StayTime = 2.5f, ReadPerSecond = 15, TextWidth = 1140;

    private static readonly AppLocal<Node?> Shown = new();

    /// <param name="detail">A line set apart below the message, such as a path, which may break anywhere.</param>
    public static void ShowMessage(string message, string? detail = null)
    {
        Shown.Value?.Destroy();
        var text = new Column
        {
            Spacing = 16,
            Children =
            [
                new Label(message, 46) { Font = Font.Regular, Wrap = true, Width = TextWidth },
                // A path or an address from the settings, shown whole on its own line.
                new Label(OutsideText.AsWritten(OutsideText.Escape(detail ?? "")), 40)
                {
                    Font = Font.Regular, Wrap = true, WrapAnywhere = true, Width = TextWidth, Color = Palette.Mist, Active = detail != null,
                },
            ],
        };
        var toast = Shown.Value = Stage.Current.Root.Add(new Panel
        {
            Anchor = Anchor.Top,
            Size = new(1220, Math.Max(172, text.Height + 64)),
            Radius = 56,
            Color = Palette.TabBar,
            Border = 5,
            BorderColor = Palette.TabText,
            Layer = Layer.Loading,
            Order = 100,
            Alpha = 0,
            Children = [text],
        });
        // Just above the window's top edge until it slides down.
        toast.Y = toast.Height;
        // A longer note stays until it can have been read.
        var stay = Math.Max(StayTime, (message.Length + (detail?.Length ?? 0)) / ReadPerSecond);
        new Sequence().SetTarget(toast).Unscaled()
            .Append(toast.SlideInSight(ShowY, SlideTime, isShown: true))
            .AppendInterval(stay)
            .Append(toast.SlideInSight(toast.Height, SlideTime, isShown: false))
            .OnComplete(toast.Destroy);
    }
}
