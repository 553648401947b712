/*
 * Plays in three steps, each started by the end of the one before. ShowedDialog flies the picture
 * from its source to the middle, bursts the sparks and fades in the words. The continue button
 * then fades them out while the strip rises, and ContinueActionFinish moves the picture into the
 * strip, lowers the strip and closes the dialog.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;
using static Lexigrove.Game.Modes.Album.Dialogs.TitleView;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>Lifts a newly uncovered picture off the board, names it, and lets it fly into its set.</summary>
public sealed class GetPictureDialogController : BaseFadeDialogController
{
    private const float FadeTime = 0.3f, MinFlight = 0.4f, FlightPerUnit = 0.00045f;

    private readonly FramedPictureView _picture = new(PictureSide, Frame);
    private readonly TitleView _title;
    private readonly ContinueButton _continue;
    private readonly PicturesBottomView _bottom;
    private readonly Particles _sparks = new()
    {
        Sprite = "fx/spark",
        Size = new(PictureSide),
        Y = PictureY,
        Colors = Palette.Confetti,
        Speed = (500, 1300),
        SparkSize = (44, 96),
        Lifetime = (0.8f, 1.5f),
        Burst = 90,
    };

    public GetPictureDialogController(PictureItem picture, Node source, CachePicturesHelper cache)
    {
        // The picture starts over its source, scaled to the source's width, so that scale 1 is the
        // full size of PictureSide.
        _picture.Setup(picture, cache, isLoadMoment: true);
        (_picture.Position, _picture.Scale) = (source.CanvasPosition, source.CanvasRect.Size.X / PictureSide);
        _title = new TitleView(picture) { Alpha = 0 };
        _continue = new ContinueButton(ContinueAction) { Alpha = 0, Interactable = false };
        _bottom = new PicturesBottomView(picture, cache);
        Children = [_sparks, _title, _continue, _bottom, _picture];
    }

    /// <summary>Until the picture is in its set, and the dialog has begun to close.</summary>
    public bool IsVisible => !IsClosing;

    public override bool IsCancelable => false;

    protected override void ShowedDialog()
    {
        SoundController.PlaySound(Sounds.AlbumPicOpen);
        // The button is enabled only at the end, so that ContinueAction cannot start while the
        // picture is still on its way.
        new Sequence().SetTarget(this)
            .Append(ToFly(new Vector2(0, PictureY), 1))
            .AppendCallback(_sparks.Play)
            .Append(FadeWords(1))
            .OnComplete(() => _continue.Interactable = true);
    }

    /// <summary>
    /// Words and strip take 0.3 seconds together, and 0.1 later the flight is built. The strip is
    /// at rest by then, so the picture is attached to a place that no longer moves.
    /// </summary>
    private void ContinueAction() => new Sequence().SetTarget(this)
        .Append(FadeWords(0)).Join(_bottom.Show())
        .AppendInterval(0.1f)
        .OnComplete(ContinueActionFinish);

    private void ContinueActionFinish()
    {
        SoundController.PlaySound(Sounds.AlbumPicCollect);
        var place = _bottom.PictureViewForFly;
        // From here on the picture's position counts from the place, which makes zero the target
        // of the flight, and the strip carries the picture along when it hides.
        _picture.SetParent(place, keepPlace: true);
        new Sequence().SetTarget(this)
            .Append(ToFly(Vector2.Zero, place.Width / PictureSide))
            .AppendInterval(0.1f)
            .Append(_bottom.Hide())
            .OnComplete(CloseDialog);
    }

    private Sequence FadeWords(float alpha) =>
        new Sequence().Join(_title.FadeTo(alpha, FadeTime)).Join(_continue.FadeTo(alpha, FadeTime));

    private Sequence ToFly(Vector2 position, float scale)
    {
        // The distance is taken at the call, so the picture must already stand, under its final
        // parent, where the flight begins. 1000 units take 0.45 seconds; 500 would take 0.225 and
        // are raised to 0.4.
        var duration = Math.Max(MinFlight, Vector2.Distance(_picture.Position, position) * FlightPerUnit);
        return new Sequence()
            .Join(_picture.ScaleTo(scale, duration).SetEase(Ease.InQuad))
            .Join(_picture.MoveTo(position, duration).SetEase(Ease.Linear));
    }
}
