/*
 * Keeps the look of the list's entries in one place, so that opened, locked and coming sets fit
 * the same grid cell. AlbumPanel adds the entries made here after the opened sets, and ElementView
 * borrows the size, the corner radius and the title.
 */
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;

namespace Lexigrove.Game.Modes.Album.Screens;

/// <summary>The measures that all entries of the album's list share, and the two kinds of entry without a picture.</summary>
internal static class ElementLayout
{
    public const float Radius = 60;

    /// <summary>
    /// The grid takes this as its cell and CounterView takes its width, so the two counters stand
    /// exactly over the two columns: 560 + 40 + 560.
    /// </summary>
    public static readonly Vector2 Size = new(560, 780);

    /// <summary>A set's title, which comes with the remote settings.</summary>
    public static Label Title(string text, Color color) =>
        new Label(OutsideText.AsWritten(text), 48) { Color = color, Width = Size.X - 50 }.At(Anchor.Bottom, 0, 168);

    public static BaseButtonBehaviour Closed(SetItem set, Action onClick)
    {
        var entry = new BaseButtonBehaviour { Name = $"Set-{set.Name}", Size = Size, ClickSound = Sounds.ButtonCommon };
        entry.Clicked += onClick;
        entry.Face.Children =
        [
            new Panel { Anchor = Anchor.Fill, Radius = Radius, Color = Palette.Well },
            new DottedLineView(radius: 36) { Margins = new Insets(30, 250, 30, 30), Color = Palette.TabText.WithAlpha(0.6f) },
            new Image("icon/lock-key-fill", 180) { Color = Palette.TabText, Y = 110 },
            Title(set.Title, Palette.Mist).At(Anchor.Bottom, 0, 96),
        ];
        return entry;
    }

    /// <summary>
    /// Builds a new node at each call, since AlbumPanel may need several to fill a row. It is a
    /// plain node, without a click handler.
    /// </summary>
    public static Node Soon() => new()
    {
        Name = "Soon",
        Size = Size,
        Children =
        [
            new DottedLineView(Radius) { Margins = 6, Color = Palette.Mist.WithAlpha(0.45f) },
            new Image("icon/hourglass-medium-fill", 130) { Color = Palette.Mist.WithAlpha(0.6f), Y = 70 },
            new LocalizedRichText(LocalizationKeys.AlbumSoonKey) { Color = Palette.Mist, Width = Size.X - 60, Y = -70 },
        ],
    };
}
