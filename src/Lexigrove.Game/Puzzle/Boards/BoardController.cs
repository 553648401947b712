using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>The letter grid of the level in play: builds it, restores and saves it, and decides whether it takes input.</summary>
public sealed partial class BoardController
{
    private readonly Func<LevelFinishData, Task> _finishLevel;
    private CharacterCellController[] _cells = [];
    private Board? _board;
    private bool _isInteractive;
    private int _packId;

    /// <param name="finishLevel">Runs the finished level's phases, the first of them within the call.</param>
    /// <param name="isClear">Whether nothing but a tutorial covers the board, so that the hint finger may show.</param>
    public BoardController(Func<LevelFinishData, Task> finishLevel, IWordMisses misses, Func<bool> isClear)
    {
        (_finishLevel, _misses) = (finishLevel, misses);
        PathManager = new BoardPathManager(this);
        HintsManager = new BoardHintsManager(this, View.Add(new PathFinger(isClear)));
        CurrentWordPath = View.Header.Add(new CurrentWordPathView(this));
    }

    public BoardView View { get; } = new();
    public BoardPathManager PathManager { get; }
    public BoardHintsManager HintsManager { get; }
    public CurrentWordPathView CurrentWordPath { get; }
    public IBoardPicture? PictureView { get; set; }

    public Board Board => _board ?? throw new InvalidOperationException("No board has been set up.");
    public LevelType LevelType { get; private set; }
    public bool IsPveMode => LevelType == LevelType.Pve;

    /// <summary>In the order of the level's record; empty before the first level.</summary>
    public Word[] Words { get; private set; } = [];

    /// <summary>Row by row.</summary>
    public IReadOnlyList<CharacterCellController> Cells => _cells;

    public int WordsLeft { get; private set; }
    public int BoardWidth => Board.Width;
    public int BoardHeight => Board.Height;
    public float CharacterCellSize => View.CellSize;
    public Vector2 Spacing => new(View.Gap);

    /// <summary>False from the start of the set-up until the saved letters are back.</summary>
    public bool IsBoardLoaded { get; private set; }

    public bool IsInteractive => ForcedInput ?? _isInteractive;

    /// <summary>Raised whenever <see cref="IsInteractive"/> may have turned.</summary>
    public Signal InputChanged { get; } = new();

    internal bool? ForcedInput
    {
        get;
        set
        {
            field = value;
            InputChanged.Raise();
        }
    }

    public void SetInteractive(bool value)
    {
        _isInteractive = value;
        InputChanged.Raise();
    }

    public CharacterCellController GetCell(int index) => _cells[index];

    public CharacterCellController GetCell(int row, int column) => _cells[row * BoardWidth + column];

    public int IndexOf(CharacterCellController cell) => cell.Position.X * BoardWidth + cell.Position.Y;

    public Word WordAt(CharacterCellController cell) => Words.First(word => word.Cells.Contains(cell));

    /// <summary>Builds a level, still hidden. <paramref name="packId"/> is the pack number for daily and battle levels.</summary>
    public async Task SetupAsync(Board board, LevelType levelType, int packId)
    {
        CurrentWordPath.ClearPath();
        HintsManager.HideTutorial(isStop: false);
        (_board, LevelType, _packId) = (board, levelType, packId);
        (IsBoardLoaded, IsShown, TriesWordCount) = (false, false, 0);
        SetInteractive(false);
        _misses.Reset();
        CreateBoard();
        PathManager.Setup();
        PictureView?.Setup(this);
        await LoadBoardStateAsync();
    }

    /// <summary>Battles are not saved, and neither is a finished board, which the next level would take for its own.</summary>
    public void SaveBoardState()
    {
        var uncovered = Enumerable.Range(0, _cells.Length).Where(i => _cells[i].IsSavable);
        if (!IsPveMode && WordsLeft > 0)
            BoardStateController.SaveBoardState(LevelType, _packId, uncovered);
    }

    private void CreateBoard()
    {
        View.Reset(BoardWidth, BoardHeight);
        _cells = new CharacterCellController[Board.Size];
        for (var i = 0; i < _cells.Length; i++)
            _cells[i] = new CharacterCellController(this, IntVector2.MatrixPosition(i, BoardWidth), Board.GetCharAt(i));
        View.Cells.Children = _cells;
        Words = [.. Board.WordAndPaths.Select(target => new Word(this, target.Key, target.Value.ConvertAll(GetCell)))];
        WordsLeft = Words.Length;
        Array.ForEach(_cells, CurrentWordPath.Listen);
    }

    // Letters are only ever revealed from a word's start, so one reveal for each saved cell brings the same ones back.
    private async Task LoadBoardStateAsync()
    {
        var cells = _cells;
        var saved = IsPveMode ? [] : BoardStateController.LoadBoardState(LevelType, _packId, cells.Length);
        if (saved.Count > 0)
            await Wait.NextFrame();
        if (cells != _cells)
            return;
        foreach (var index in saved)
            HintsManager.FastHintLock(index);
        IsBoardLoaded = true;
    }
}
