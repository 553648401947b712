using Lexigrove.Game.Modes.Album.Model;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>The words around a picture at full size: its set above it, and its own title below.</summary>
public sealed class TitleView : Node
{
    /// <summary>The picture that they surround.</summary>
    public const float PictureSide = 1120, PictureY = 170, Frame = 20;

    public TitleView(PictureItem picture) => Children =
    [
        new Label($"{OutsideText.AsWritten(picture.SetItem.Title)} · {picture.Index + 1}/{SetItem.AmountPictures}", TextSize.Large)
        {
            Color = Palette.Gold,
            Size = new(Labels.ContentWidth, 0),
            Y = 860,
        },
        new Label(OutsideText.AsWritten(picture.Title), TextSize.Title) { Size = new(Labels.ContentWidth, 0), Y = -560 },
    ];
}
