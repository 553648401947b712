using Lexigrove.Game.Puzzle.Dictionary;

namespace Lexigrove.Game.Puzzle.Boards;

public sealed partial class Board
{
    // Set as a pair, so that a load that fails cannot leave one language's words under another's name.
    private static readonly AppLocal<(string? Locale, BorHibrid? Words)> Loaded = new();

    /// <summary>The dictionary of the language that the latest board was built in.</summary>
    public static BorHibrid AllWords => Loaded.Value.Words ?? throw new InvalidOperationException("No dictionary is loaded.");

    /// <summary>Loads a dictionary off the main thread, so that the first board does not have to.</summary>
    public static async Task PreLoad(string localeName)
    {
        var install = InstalledContent.Current;
        var words = await App.Current.Scheduler.RunInBackground(() => WordList.Load(localeName, install));
        Loaded.Value = (localeName, words);
    }

    public static void SetWords(string localeName)
    {
        if (Loaded.Value.Locale != localeName)
            Loaded.Value = (localeName, WordList.Load(localeName, InstalledContent.Current));
    }

    private static WordTypes SearchWordInCachedDictionary(string word) =>
        Prefs.Player.CurrentLevelExtraWords.Contains(word) ? WordTypes.AlreadyFound
        : AllWords.Contains(word) ? WordTypes.Bonus
        : WordTypes.WordIsMissing;
}
