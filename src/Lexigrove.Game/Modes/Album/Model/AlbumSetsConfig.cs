using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Modes.Album.Model;

/// <summary>The album's sets, and the choice of the picture to be earned next.</summary>
public sealed class AlbumSetsConfig
{
    public SetItem[] SetItems { get; private set; } = [];

    public void UpdateProperties()
    {
        var value = ParamValues.Current.AlbumSets.Value;
        SetItems = [.. value.Sets.Select((set, index) => new SetItem(index, set, value.Url))];
    }

    public PictureItem? GetPictureItem(int indexPackage, int indexPicture) =>
        SetItems.ElementAtOrDefault(indexPackage)?.PictureItems.ElementAtOrDefault(indexPicture);

    /// <summary>Draws from the first two unfinished sets; null when none is left, or their files are not all here.</summary>
    /// <param name="leastSetProb">The chance of staying with the earlier set.</param>
    public PictureItem? GeneratePicture(float leastSetProb)
    {
        var variants = SetItems.Select(set => set.CurrentPicture).OfType<PictureItem>().Take(2).ToList();
        if (variants is [{ Index: 0, SetItem.Index: 0 } veryFirst, _])
            variants = [veryFirst];
        if (variants.Count == 0 || !variants.TrueForAll(picture => picture.SetItem.AllExist))
            return null;
        // A last picture waits its turn, so that sets are finished in order.
        return variants is [_, { IsLast: false } second] && Dice.Value > leastSetProb ? second : variants[0];
    }
}
