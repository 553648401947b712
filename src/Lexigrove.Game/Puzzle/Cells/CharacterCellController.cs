using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Cells;

/// <summary>One square of the board: its letter, its state, and the only source of touches on the board.</summary>
public sealed class CharacterCellController : Node
{
    private const float DragReach = 0.43f;
    private static readonly AppLocal<Action<CharacterCellController>?> Hinted = new();

    private readonly BoardController _board;
    private bool _isMarkedForSave;

    internal CharacterCellController(BoardController board, IntVector2 position, char character)
    {
        (_board, Position, Character) = (board, position, character.ToString());
        (Size, Scale, CatchesPointer) = (new Vector2(board.CharacterCellSize), 0, true);
        LocalPosition = board.View.CentreOf(position);
        View = Add(new CharacterCellView(this));
    }

    public static event Action<CharacterCellController> OnHinted
    {
        add => Hinted.Value += value;
        remove => Hinted.Value -= value;
    }

    internal event Action<CharacterCellController>? OnDownPointer, OnEnterPointer, OnExitPointer;

    /// <summary>Also raised when input went off during the press, so that nothing stays held.</summary>
    internal event Action<CharacterCellController>? OnUpPointer;

    /// <summary>The row and the column.</summary>
    public new IntVector2 Position { get; }

    /// <summary>As the level stores it, in lower case.</summary>
    public string Character { get; }

    public CharacterCellView View { get; }
    public bool IsSelected { get; private set; }
    public bool IsHinted { get; private set; }
    public bool IsLocked { get; private set; }
    public bool IsSavable => _isMarkedForSave || IsHinted || IsLocked;
    public bool WithGem => View.WithGem;
    public override bool ShowsHand => _board.IsInteractive && !IsLocked;

    /// <summary>Counts the letter as revealed in any save made while its hint is still in flight.</summary>
    public void MarkForSave() => _isMarkedForSave = true;

    public void SetGem(bool withAnim) => View.SetGem(withAnim);

    public void RemoveGem() => View.RemoveGem();

    /// <summary>A lifeless copy of the cell as it looks now, at the same place on the screen.</summary>
    public Node Clone(Node parent)
    {
        var copy = parent.Add(Clone());
        copy.CanvasPosition = CanvasPosition;
        return copy;
    }

    internal void SelectCharacterCell(Color color)
    {
        IsSelected = true;
        View.PlaySelectCharacterCellAnimation(color);
    }

    internal void UnselectCharacterCell()
    {
        IsSelected = false;
        if (!IsLocked)
            View.PlayUnselectCharacterCellAnimation();
    }

    internal void SetHintedCell(Color color, bool isAnimated)
    {
        (IsSelected, IsHinted) = (false, true);
        View.SetHintedCell(color, isAnimated);
        Hinted.Value?.Invoke(this);
    }

    internal void LockCharacterCell(Color color, bool animated)
    {
        (IsSelected, IsHinted, IsLocked) = (false, false, true);
        View.LockCharacterCell(color, animated);
        if (animated)
            _board.View.Sparkle(this, color);
    }

    // A press counts up to the middle of the gap. A drag must reach well into the tile, so that brushing past it adds nothing.
    protected override bool Contains(Vector2 point) => Stage.Current.Pointer.IsDown
        ? Rect.Shrink(Width * (0.5f - DragReach)).Contains(point) && point.Length() < Width / 2
        : Rect.Grow(_board.Spacing.X / 2 + 0.5f).Contains(point);

    protected override void OnPointerDown()
    {
        View.IsHovered = false;
        Report(OnDownPointer);
    }

    protected override void OnPointerUp() => OnUpPointer?.Invoke(this);

    protected override void OnPointerEnter()
    {
        View.IsHovered = ShowsHand && !Stage.Current.Pointer.IsDown;
        Report(OnEnterPointer);
    }

    protected override void OnPointerExit()
    {
        View.IsHovered = false;
        Report(OnExitPointer);
    }

    private void Report(Action<CharacterCellController>? touch)
    {
        if (_board.IsInteractive)
            touch?.Invoke(this);
    }
}
