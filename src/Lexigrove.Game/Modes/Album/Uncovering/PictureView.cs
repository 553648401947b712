/*
 * Follows one level from its start to the collected picture. AwakeLevel decides whether the level
 * can earn a picture, and must come before Setup, which loads that picture for the board. During
 * play OnWordFound opens the cover word by word. FinishLevel then books the picture, and
 * PostFinishLevel, which relies on that booking, reveals it and waits for the dialog to close.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Album.Dialogs;
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Modes.Album.Uncovering;

/// <summary>The waiting picture behind the newest common level: shown word by word, and collected at the finish.</summary>
public sealed class PictureView : Node, IBoardPicture, ILevelAwakeListener, ILevelFinishListener
{
    private const float RevealTime = 0.3f, Pause = 0.5f;

    private readonly AlbumController _album;
    private readonly DialogsManager _dialogs;
    private readonly Panel _frame = new() { Color = Color.Clear, Border = 9, BorderColor = Palette.Gold };
    private readonly ForegroundPictureView _foreground = new() { Anchor = Anchor.Fill };
    private readonly Image _image = new() { Stretch = true };
    private readonly Node _whole = new() { Mask = true, MaskRadius = 44 };
    private PictureItem? _pictureItem;
    private SpriteInfo? _spriteInfo;
    /// <summary>
    /// _isLevelActivity says that the level earns a picture, IsPictureActivity that one is really
    /// on show. They differ when the picture's file is missing.
    /// </summary>
    private bool _isLevelActivity, _isBooked;

    public PictureView(AlbumController album, DialogsManager dialogs)
    {
        (_album, _dialogs, Anchor, Active) = (album, dialogs, Anchor.Fill, false);
        _whole.Add(_image);
        Children = [_frame, _foreground, _whole];
    }

    public bool IsPictureActivity { get; private set; }

    public bool IsBlockClickWord { get; private set; }

    private AlbumHelper Album => _album.AlbumHelper;

    public Task AwakeLevel(LevelType type)
    {
        var isCommon = Album.Enabled && type == LevelType.Common;
        _isLevelActivity = isCommon && Prefs.Player.GetLastLevelId(LevelType.Common) == Prefs.Player.LastLevel();
        if (isCommon)
            Album.ProgressData.InitFinalProgressWithoutAnimationIfAvailable();
        return Task.CompletedTask;
    }

    public void Setup(BoardController board)
    {
        // Comes first, so that the callback is taken off the old entry before _spriteInfo is
        // replaced.
        Unload();
        _pictureItem = _isLevelActivity ? Album.GetCurrentPictureItem() : null;
        var entry = _pictureItem == null ? null : _album.CachePicturesHelper.GetSprite(_pictureItem.PathFile, true);
        // Without its file the level is played as a plain one, and still earns the picture.
        _spriteInfo = entry?.Sprite == null ? null : entry;
        _spriteInfo?.AddCallback(UpdateSprite);
        Active = IsBlockClickWord = IsPictureActivity = _spriteInfo != null;
        UpdateSprite();

        // A fade still running from the last board would overwrite the alphas set next. The view
        // starts transparent and waits for Show.
        this.KillTweens();
        (Alpha, _foreground.Alpha, _frame.Alpha, _whole.Alpha) = (0, 1, 1, 0);
        (_frame.Size, _frame.Radius) = (board.View.Size, board.View.Well.Radius);
        (_whole.Size, _image.Size) = (Rect.Size, new Vector2(Math.Max(Width, Height)));
    }

    public void Show(float duration) => Fade(1, duration);

    public void Hide(float duration) => Fade(0, duration);

    public void OnWordFound(Word word)
    {
        if (IsPictureActivity)
            _foreground.OnWordFound(word);
    }

    public void FinishLevel(LevelFinishData data)
    {
        // The album may have been switched off by a fetch during the level: then nothing is booked or shown.
        _isBooked = false;
        if (!Album.Enabled)
            return;
        IsBlockClickWord = false;
        if (!_isLevelActivity)
            return;
        Album.FinishLevel(_pictureItem, Prefs.Player.LastLevel() + 1);
        _isBooked = true;
    }

    public async Task PostFinishLevel(LevelFinishData data)
    {
        // A picture booked without its file ends here too: it has been earned, but there is
        // nothing to reveal.
        if (!IsPictureActivity || !_isBooked || _pictureItem is not { } picture)
            return;
        await Wait.Seconds(Pause);
        await Reveal();
        // The dialog is handed _image itself, and Unload empties that image, so the view is put
        // away only after the pause.
        var dialog = _dialogs.ShowGetPictureDialog(picture, _image);
        await Wait.Seconds(Pause);
        Active = false;
        Unload();
        // Keeps the task open until the player is done with the dialog, so that whoever awaits it
        // goes on only then.
        await Wait.While(() => dialog.IsVisible, dialog.Closing);
    }

    // The seams between the words close, and on an oblong board the picture shrinks until all of it is seen.
    private Sequence Reveal()
    {
        // The image is a square on the longer side, cut by the mask. On a board of 1000 by 1200 it
        // is 1200 wide with 200 hidden, and both shrink to 1000 by 1000. The cover and the frame
        // fade out there, as they would show around the smaller picture; on a square board the
        // whole picture simply covers the foreground.
        var fitted = new Vector2(Math.Min(Width, Height));
        var reveal = new Sequence().Join(_whole.FadeTo(1, RevealTime));
        return Math.Abs(Width - Height) < 1 ? reveal : reveal
            .Join(_whole.SizeTo(fitted, RevealTime)).Join(_image.SizeTo(fitted, RevealTime))
            .Join(_foreground.FadeTo(0, RevealTime)).Join(_frame.FadeTo(0, RevealTime));
    }

    private void Fade(float alpha, float duration)
    {
        // Stops an opposite fade first, so that Show and Hide in quick succession do not pull at
        // the same alpha.
        this.KillTweens();
        if (Active)
            this.FadeTo(alpha, duration);
    }

    /// <summary>
    /// Also makes the foreground forget its found words, so a new board starts fully covered.
    /// Without an entry both textures become null.
    /// </summary>
    private void UpdateSprite() => _foreground.Setup(_image.Texture = _spriteInfo?.Sprite);

    private void Unload()
    {
        _spriteInfo?.RemoveCallback(UpdateSprite);
        _spriteInfo = null;
        UpdateSprite();
    }
}
