using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Game.Puzzle.Words;

/// <summary>A target word of the level in play, and all that is done to its cells at once.</summary>
public sealed partial class Word
{
    private readonly BoardController _board;
    private int? _wordId;
    private bool _isPressed;

    internal Word(BoardController board, string value, IReadOnlyList<CharacterCellController> cells)
    {
        (_board, Value, Cells) = (board, value, cells);
        foreach (var cell in cells)
        {
            cell.OnDownPointer += OnCellDown;
            cell.OnUpPointer += OnCellUp;
        }
    }

    /// <summary>A hint has revealed a letter.</summary>
    public event Action<Word>? ChangeStateWord;

    /// <summary>A tap has opened the found word's meaning.</summary>
    public event Action? OnShownDescription;

    public string Value { get; private set; }

    /// <summary>In the order of the letters.</summary>
    public IReadOnlyList<CharacterCellController> Cells { get; private set; }

    /// <summary>False once the battle's opponent has found it.</summary>
    public bool OpenByPlayer { get; private set; } = true;

    /// <summary>Whether the found word reacts to presses.</summary>
    public bool IsInteractive { get; set; } = true;

    public bool IsLocked => Cells[0].IsLocked;
    public bool IsAnyHinted => Cells.Any(cell => cell.IsHinted);
    public bool WithGem => Cells.Any(cell => cell.WithGem);
    public int WordId => _wordId ?? PathIds.GetFirstNotUsedId(Cells[0]);

    private PathIdManager PathIds => _board.PathManager.PathIdManager;

    public Color GetColor() => GetColor(OpenByPlayer);

    public Color GetColor(bool isPlayer) => PathIds.GetColor(isPlayer, WordId);

    public CharacterCellController? GetFirstNotHinted() => Cells.FirstOrDefault(cell => !cell.IsHinted && !cell.IsLocked);

    /// <summary>Fixes the word's colour, before a bulb or a rocket sets out in it.</summary>
    public void PreHintPress() => _wordId ??= PathIds.SetWordId(this, WordId);

    /// <summary>Reveals the next letter; the last one finds the word.</summary>
    public void HintLockNext(bool isAnimated, bool withCellShake)
    {
        if (GetFirstNotHinted() is not { } cell)
            return;
        PreHintPress();
        cell.SetHintedCell(GetColor(), isAnimated);
        ChangeStateWord?.Invoke(this);
        if (withCellShake)
            cell.View.Shake();
        if (GetFirstNotHinted() == null && !IsLocked)
            _board.WordCompletedByHints(this);
    }

    /// <summary>Puts the gem on the first letter from <paramref name="index"/> on, going round, that is not hinted.</summary>
    public CharacterCellController SetGem(int index, bool withAnim)
    {
        var cell = Cells.Skip(index).Concat(Cells.Take(index)).FirstOrDefault(cell => !cell.IsHinted)
            ?? throw new ArgumentOutOfRangeException(nameof(index), "Every letter of the word is hinted.");
        cell.SetGem(withAnim);
        return cell;
    }

    /// <summary>Overrides the input switch of the whole board; null lets it rule again.</summary>
    public void ForceInput(bool? value) => _board.ForcedInput = value;

    /// <summary>Takes the letters and order in which the word's cells were drawn, which may spell another word.</summary>
    internal void SelectByPath(WordPath path) => (Cells, Value) = ([.. path.Path], path.Word);

    internal void LockWord(int id, bool animated, bool isPlayer, bool isActivityPicture)
    {
        (OpenByPlayer, _wordId) = (isPlayer, id);
        if (!_board.IsPveMode && Cells.Count > 1)
            Cells[0].View.ShowCorner(Cells[1]);
        foreach (var cell in Cells)
            cell.LockCharacterCell(GetColor(), animated);
        _band = _board.PathManager.LockWord(this, isPlayer);
        _band.Active = animated;
        if (isActivityPicture)
            FadeTo(0, animated ? 0.5f : 0);
        PathIds.SetWordId(this, id);
    }

    private void OnCellDown(CharacterCellController cell)
    {
        _isPressed = IsLocked && IsInteractive;
        if (_isPressed)
            Press(0.8f);
    }

    private void OnCellUp(CharacterCellController cell)
    {
        if (!_isPressed || !IsInteractive)
            return;
        _isPressed = false;
        Press(1);

        // A drag that began on a found word by mistake is no tap.
        var pointer = Stage.Current.Pointer.Position;
        if (Cells.Any(own => own.CanvasRect.Grow(_board.Spacing.X).Contains(pointer)) && _board.TryShowMeaning(this))
            OnShownDescription?.Invoke();
    }
}
