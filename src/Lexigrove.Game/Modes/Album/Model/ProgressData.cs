namespace Lexigrove.Game.Modes.Album.Model;

/// <summary>The open window of levels, and the picture reserved for it.</summary>
public sealed class ProgressData
{
    public bool IsNeedForGenerate => Window.Start < 0;

    public int IndexPackage => Saved.GetIndexPackagePictureProgressAlbum();

    public int IndexPicture => Saved.GetIndexPictureProgressAlbum();

    public int CountProgressAlbum => Saved.GetCountProgressAlbum();

    /// <summary>Left for the progress screen, which clears it.</summary>
    public Standing? ProgressForFinalScreen { get; set; }

    private static AlbumPrefs Saved => Prefs.AlbumPrefs;

    private static LevelWindow Window => new(Saved.GetIndexStartProgressAlbum(), Saved.GetIndexFinishProgressAlbum());

    /// <summary>Opens a window and reserves its picture, or with <see cref="LevelWindow.None"/> closes it.</summary>
    public void Init(LevelWindow window, PictureItem? pictureItem = null)
    {
        Saved.SetIndexStartProgressAlbum(window.Start);
        Saved.SetIndexFinishProgressAlbum(window.Finish);
        Saved.SetCountProgressAlbum(0);
        Saved.SetIndexPackagePictureProgressAlbum(pictureItem?.SetItem.Index ?? -1);
        Saved.SetIndexPictureProgressAlbum(pictureItem?.Index ?? -1);
        pictureItem?.SetItem.ChangeIndexPicture(pictureItem.Index + 1);
    }

    /// <summary>Counts a level. True when that completed the window, which is then closed.</summary>
    public bool IncrementAndCheckFill()
    {
        var (count, need) = (CountProgressAlbum + 1, Window.Length);
        ProgressForFinalScreen = new Standing(count, need, Animate: true);
        if (count >= need)
            Init(LevelWindow.None);
        else
            Saved.SetCountProgressAlbum(count);
        return count >= need;
    }

    public void InitFinalProgressWithoutAnimationIfAvailable() =>
        ProgressForFinalScreen = IsNeedForGenerate ? null : new Standing(CountProgressAlbum + 1, Window.Length, Animate: false);

    /// <param name="Count">The levels done, the present one included.</param>
    /// <param name="Need">The levels that the picture takes.</param>
    /// <param name="Animate">The present level did count; a replay does not.</param>
    public readonly record struct Standing(int Count, int Need, bool Animate);
}
