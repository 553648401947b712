/*
 * Explains the album on three pages, each a small drawing built by a static method and paired with
 * a text key; the base class is given the pages, and the constructor then sets the title and the
 * close button.
 */
using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>How pictures are earned, uncovered and rewarded.</summary>
public sealed class HowPlayAlbumDialogController : HowToPlayDialog
{
    public HowPlayAlbumDialogController() : base(
        UsualFadeTime,
        (Levels(), LocalizationKeys.DialogHowPlayAlbumProgressKey),
        (HalfUncovered(), LocalizationKeys.DialogHowPlayAlbumPicturesKey),
        (SetAndGift(), LocalizationKeys.DialogHowPlayAlbumAlbumKey))
    {
        Title.SetKey(LocalizationKeys.AlbumHowPlayKey);
        CloseButton.Caption.SetKey(LocalizationKeys.DialogGetPictureContinueKey);
        CloseButton.Clicked += () => SoundController.PlaySound(Sounds.ButtonCommon);
        IsSilent = true;
    }

    /// <summary>
    /// The division is in floats, since 2 / 3 in integers would leave the bar empty.
    /// </summary>
    private static Node Levels() => new()
    {
        Children =
        [
            new ProgressBar { Size = new(600, 76), X = -50, Value = 2 / 3f, Caption = "2/3", Track = { Color = Palette.Tab } },
            new Image("emoji/framed-picture", 170) { X = 280 },
        ],
    };

    /// <summary>
    /// Lays letter tiles over a picture of 240 as a grid of three by three, in steps of 80 with
    /// tiles of 78. The letters run from the middle left up, along the top and down the right side.
    /// Zip stops at the shorter side: five letters leave the last cell open, and a seventh letter
    /// is dropped.
    /// </summary>
    private static Image HalfUncovered()
    {
        var picture = new Image("emoji/national-park", 240);
        Vector2[] cells = [new(-1, 0), new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1)];
        foreach (var (letter, cell) in LocalizationLocator.Controller.Get(LocalizationKeys.AlbumKey).ToCapitals().Zip(cells))
        {
            var tile = picture.Add(new Panel { Size = new(78), Position = cell * 80, Radius = 14 });
            tile.Add(new Label($"{letter}", TextSize.Body) { Color = Palette.Ink });
        }
        return picture;
    }

    private static Row SetAndGift() => new()
    {
        Spacing = 36,
        Children =
        [
            new Image("emoji/framed-picture", 170),
            new Label("× 6", TextSize.Heading),
            new Image("icon/arrow-right-bold", 90) { Color = Palette.TabText },
            new Image("gift/box", 210),
        ],
    };
}
