/*
 * Draws one cell of a set, either the framed picture with its indicator or a dotted outline with a
 * paler title. A click clears the picture's NeedViewed in both cases.
 */
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>A picture's place in its set, with its title. It opens the picture, earned or not.</summary>
public sealed class PictureItemView : BaseButtonBehaviour
{
    public static readonly Vector2 Cell = new(570, 520);

    private const float Side = 440;

    public PictureItemView(PictureItem picture, CachePicturesHelper cache, bool isWithPicture)
    {
        (Name, Size, GreysWhenDisabled) = ($"Picture-{picture.PictureId}", Cell, false);
        var frame = new FramedPictureView(Side).At(Anchor.Top);
        var ink = isWithPicture ? Palette.Ink : Palette.TabText;
        var title = new Label(OutsideText.AsWritten(picture.Title), TextSize.Small) { Color = ink, Width = Cell.X };
        // The title starts 448 below the top, 8 under the frame, which leaves it 72 of the cell's
        // 520.
        Face.Children = [frame, title.At(Anchor.Top, 0, -Side - 8)];
        if (!isWithPicture)
        {
            frame.Add(new DottedLineView(radius: 20) { Margins = 20, Color = Palette.CardLip });
            // There is no indicator in this case, so only the flag changes.
            Clicked += () => picture.NeedViewed = false;
            return;
        }
        var indicator = frame.Setup(picture, cache, isLoadMoment: false).Add(new IndicatorView());
        indicator.Setup(picture.NeedViewed);
        // The assignment yields false, so one statement clears the flag and passes the new state
        // to the indicator.
        Clicked += () => indicator.Setup(picture.NeedViewed = false);
    }
}
