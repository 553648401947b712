namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>What a drawn path turned out to be.</summary>
public enum WordTypes
{
    /// <summary>A target word on its own cells, or a word accepted in its place.</summary>
    Valid,

    /// <summary>Neither a target nor in the dictionary.</summary>
    WordIsMissing,

    /// <summary>A target word on other cells.</summary>
    InvalidPath,

    /// <summary>A dictionary word that is not a target.</summary>
    Bonus,

    /// <summary>A bonus word found earlier on this level.</summary>
    AlreadyFound,
}
