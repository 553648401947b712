using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>A picture behind the letters, which the found words uncover.</summary>
public interface IBoardPicture
{
    /// <summary>Whether this level has one.</summary>
    bool IsPictureActivity { get; }

    /// <summary>Whether a tap on a found word must not open its meaning.</summary>
    bool IsBlockClickWord { get; }

    /// <summary>The cells are laid out, and the saved words are about to come back.</summary>
    void Setup(BoardController board);

    void Show(float duration);

    void Hide(float duration);

    void OnWordFound(Word word);
}
