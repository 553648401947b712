namespace Lexigrove.Game.Puzzle.Words;

/// <summary>Told of each word the board rejects; the game screen explains them to the player.</summary>
public interface IWordMisses
{
    /// <summary>A new board: earlier tries count no more.</summary>
    void Reset();

    /// <summary>A word that the level does not know.</summary>
    void Missing(string word, bool isBattle);

    /// <summary>A target word, traced along other cells than its own.</summary>
    void SelectInvalidWord(string word);

    void SelectFoundedWord(string word);

    /// <summary>A bonus word that counts for nothing here.</summary>
    void DiscardBonusWord(string word);
}
