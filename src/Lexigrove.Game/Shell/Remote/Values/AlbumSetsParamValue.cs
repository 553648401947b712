namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The album's sets with their titles by language, and the address of their pictures.</summary>
public sealed class AlbumSetsParamValue(RemoteParameter remote) : JsonParamValue<AlbumSetsParamValue.Data>(remote)
{
    public const int PicturesInSet = 6;

    public sealed record Data(string Url, Set[] Sets);

    public sealed record Set(string Name, IReadOnlyDictionary<string, string> Title, Picture[] Pictures);

    public sealed record Picture(IReadOnlyDictionary<string, string> Title);

    // One bad set rejects them all, because saves refer to sets by position.
    protected override Data Parse(string text)
    {
        var data = base.Parse(text);
        foreach (var set in data.Sets)
        {
            if (!IsPlainSegment(set.Name))
                throw new FormatException($"The set name {OutsideText.Quote(set.Name)} is not a plain folder name.");
            if (set.Pictures.Length < PicturesInSet)
                throw new FormatException($"The set {OutsideText.Quote(set.Name)} has fewer than {PicturesInSet} pictures.");
        }
        return data;
    }

    protected override bool IsValid(Data value) => value.Url != "";

    // The name becomes a folder, a piece of an address and of the pictures' records. Windows drops a trailing dot or blank,
    // so ".. " is ".." there.
    private static bool IsPlainSegment(string name) =>
        name is [.., not ('.' or ' ')] && name.Length <= OutsideText.MostIdLength && !OutsideText.RewritesALine(name)
        && !name.Any(c => @"/\:*?""<>|#%".Contains(c));
}
