/*
 * Stacks the framed pictures of a set in one spot and deals them to fixed places when ShowPictures
 * is called. Pictures and places are paired by index, and a picture without an entry in Settings
 * would stay in the pile. The title starts transparent and the deal leaves it so; fading it in is
 * up to the caller.
 */
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>A completed set as a pile of prints, which is then dealt out over the table.</summary>
public sealed class SetView : Node
{
    private static readonly (Vector2 Position, float Angle, float Duration)[] Settings =
    [
        (new(-380, 192), 5, 0.5f), (new(0, 214), -2, 0.55f), (new(380, 192), -5, 0.6f),
        (new(-380, -192), -4, 0.65f), (new(0, -174), 3, 0.7f), (new(380, -192), 4, 0.75f),
    ];

    private readonly FramedPictureView[] _pictures;

    public SetView(SetItem set, CachePicturesHelper cache)
    {
        _pictures = Array.ConvertAll(set.PictureItems, picture => new FramedPictureView(344, 12).Setup(picture, cache, true));
        Title = new Label(OutsideText.AsWritten(set.Title), TextSize.Heading) { Color = Palette.Gold, Width = Labels.ContentWidth, Y = -510, Alpha = 0 };
        Children = [.. _pictures, Title];
    }

    public Label Title { get; }

    public Sequence ShowPictures()
    {
        var deal = new Sequence();
        // The moves start together and the durations spread the landings: the first picture
        // arrives after 0.5 seconds, the last after 0.75.
        foreach (var (picture, (position, angle, duration)) in _pictures.Zip(Settings))
            deal.Join(picture.MoveTo(position, duration).SetEase(Ease.OutBack)).Join(picture.RotateTo(angle, duration));
        return deal;
    }
}
