using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Developer;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Modes.Album.Model;

/// <summary>The album's rules: a picture is reserved for a window of levels, waits behind a board, and is collected.</summary>
public sealed class AlbumHelper(IAnalyticsManager analytics)
{
    public MechanicsAlbumParamValue.Data MechanicsAlbumConfig => ParamValues.Current.MechanicsAlbum.Value;

    public bool Enabled => MechanicsAlbumConfig.Enabled;

    public AlbumSetsConfig AlbumSetsConfig { get; } = new();

    public ProgressData ProgressData { get; } = new();

    public PictureData PictureData { get; } = new();

    /// <summary>The sets that the player may look into: those before the first without a collected picture.</summary>
    public IEnumerable<SetItem> OpenedSets => AlbumSetsConfig.SetItems.TakeWhile(set => AmountCollected(set) > 0);

    /// <summary>The waiting picture; null when there is none, or the sets no longer have it.</summary>
    public PictureItem? GetCurrentPictureItem() =>
        AlbumSetsConfig.GetPictureItem(PictureData.IndexPackage, PictureData.IndexPicture);

    public int AmountCollected(SetItem set) =>
        set.GetIndexPicture - (PictureData.IndexPackage == set.Index ? 1 : 0) - (ProgressData.IndexPackage == set.Index ? 1 : 0);

    public bool CanTake(SetItem set) => AmountCollected(set) == SetItem.AmountPictures && !set.Completed;

    /// <summary>Opens a window, if none is open and one begins at the level with this index.</summary>
    public void Generate(int currentLevel)
    {
        if (ProgressData.IsNeedForGenerate && GenerateProgress(currentLevel + 1) is { } window
            && AlbumSetsConfig.GeneratePicture(MechanicsAlbumConfig.LeastSetProb) is { } picture)
            ProgressData.Init(window, picture);
    }

    /// <summary>Books the picture that the finished level hid, if any, and counts the level towards the next.</summary>
    public void FinishLevel(PictureItem? uncovered, int nextLevel)
    {
        var (indexPackage, indexPicture) = (ProgressData.IndexPackage, ProgressData.IndexPicture);
        if (uncovered != null)
            Collect(uncovered);
        if (IncrementProgress(nextLevel))
            PictureData.NewPicture(indexPackage, indexPicture);
    }

    /// <summary>For the developer panel.</summary>
    public void OpenAllPictures()
    {
        foreach (var set in AlbumSetsConfig.SetItems)
        {
            set.ChangeIndexPicture(AmountCollected(set));
            set.OpenAllPictures();
        }
        ProgressData.Init(LevelWindow.None);
        PictureData.NewPicture(-1, -1);
    }

    private LevelWindow? GenerateProgress(int level) => DebugManager.IsTestMode && Prefs.AlbumPrefs.OverrideCapacityProgress
        ? new LevelWindow(level, level + Math.Max(1, Prefs.AlbumPrefs.CapacityProgressCheat))
        : LevelWindow.StartingAt(level, MechanicsAlbumConfig);

    private void Collect(PictureItem picture)
    {
        picture.NeedViewed = true;
        if (picture.IsLast)
            analytics.TrackEvent(new AlbumSetProgressFinishAnalyticEvent(picture.SetItem.Name));
        PictureData.Reset();
    }

    // False while the window stays open.
    private bool IncrementProgress(int currentLevel)
    {
        var reserved = AlbumSetsConfig.GetPictureItem(ProgressData.IndexPackage, ProgressData.IndexPicture);
        if (!ProgressData.IsNeedForGenerate)
        {
            if (reserved != null && ProgressData.CountProgressAlbum == 0)
                analytics.TrackEvent(new AlbumPictureProgressStartAnalyticEvent(reserved.PictureId));
            if (!ProgressData.IncrementAndCheckFill())
                return false;
        }
        if (reserved != null)
            analytics.TrackEvent(new AlbumPictureProgressFinishAnalyticEvent(reserved.PictureId));
        Generate(currentLevel);
        return true;
    }
}
