/*
 * Fills the places before the landing place with the pictures that precede the new one, and leaves
 * the landing place and those after it empty. The owner plays Show, puts its picture into
 * PictureViewForFly and then plays Hide.
 */
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>A strip of three places of a set, which slides up to receive a new picture beside the ones before it.</summary>
public sealed class PicturesBottomView : Panel
{
    /// <summary>
    /// Hidden, the strip of 690 lies wholly below the edge; shown, its lower 80, the rounded
    /// corners, stay below it.
    /// </summary>
    private const float SlideTime = 0.3f, HiddenY = -720, ShownY = -80, Side = 360;

    public PicturesBottomView(PictureItem picture, CachePicturesHelper cache)
    {
        (Anchor, Y, Height, Radius, Color) = (Anchor.AlongBottom, HiddenY, 690, 80, Palette.Card);
        var title = new Label(OutsideText.AsWritten(picture.SetItem.Title), TextSize.Large) { Color = Palette.Ink, Width = Labels.ContentWidth };
        Add(title.At(Anchor.Top, 0, -52));
        // In a set of six, index 3 lands in the middle beside picture 2, and index 5 lands last
        // beside 3 and 4. A last picture thus counts on two before it.
        var landing = picture.Index == 0 ? 0 : picture.IsLast ? 2 : 1;
        var places = new FramedPictureView[3];
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = Add(new FramedPictureView(Side) { Position = new((i - 1) * (Side + 36), -5) });
            if (i < landing)
                places[i].Setup(picture.SetItem.PictureItems[picture.Index - landing + i], cache, isLoadMoment: true);
        }
        // In front, so that the picture flies over its neighbours.
        PictureViewForFly = places[landing];
        PictureViewForFly.BringToFront();
    }

    public FramedPictureView PictureViewForFly { get; }

    /// <summary>
    /// The sound waits for the tween to start, since a sequence may be built well before this step
    /// is reached.
    /// </summary>
    public Tween Show() => this.MoveYTo(ShownY, SlideTime).OnStart(() => SoundController.PlaySound(Sounds.OpenDialog));

    public Tween Hide() =>
        this.MoveYTo(HiddenY, SlideTime).SetEase(Ease.InQuad).OnStart(() => SoundController.PlaySound(Sounds.CloseDialog));
}
