namespace Lexigrove.Game.Puzzle.Cells;

/// <summary>The looks and animations of one letter cell.</summary>
public sealed partial class CharacterCellView : Node
{
    /// <summary>The radius of a tile's corners, as a share of its side.</summary>
    public const float Roundness = 0.17f;

    private const float QuickTime = 0.1f, SlowTime = 0.4f;

    // The stroke that thickens a letter into a heavier face, as a share of the side.
    private const float BoldStroke = 0.012f;
    private static readonly Color HoverTint = Color.Hex(0xe9efff);

    private readonly CharacterCellController _cell;
    private readonly Panel _tile;
    private Color _wordColor;
    private Tween? _painting, _textTween;

    internal CharacterCellView(CharacterCellController cell)
    {
        var side = cell.Width;
        (_cell, Size) = (cell, cell.Size);
        _tile = Add(new Panel { Size = Size, Radius = side * Roundness, Lip = 4 + side * 0.03f });
        (_tile.Color, _tile.LipColor) = (Palette.Card, Palette.CardLip);
        Letter = Add(new Label(cell.Character.ToCapitals(), 14 + side * 0.46f) { Color = TextColor, Y = LetterY });
    }

    public Label Letter { get; }

    /// <summary>The background of the cell at rest.</summary>
    public Color BaseColor => _cell.IsHinted ? LetterColors.HintedBackground(_wordColor) : Palette.Card;

    public Color HintTextColor => LetterColors.HintedTextColor(_wordColor);

    internal bool IsHovered { set => _tile.Tint = value ? HoverTint : Color.White; }

    /// <summary>Darkens the background alone, not the letter or the gem.</summary>
    internal Tween TintBackground(Color tint, float duration) => _tile.TintTo(tint, duration);

    private float LetterY => _tile.Lip / 3;

    private Color TextColor => WithGem ? Color.White
        : _cell.IsSelected ? LetterColors.ClickedTextColor
        : _cell.IsHinted ? HintTextColor
        : _cell.IsLocked ? LetterColors.CompletedTextColor
        : LetterColors.DefaultTextColor;

    internal void PlaySelectCharacterCellAnimation(Color color)
    {
        ResetAnimations();
        SetBackColor(color, color, QuickTime);
        _textTween = Letter.ScaleTo(1.1f, QuickTime);
    }

    internal void PlayUnselectCharacterCellAnimation()
    {
        ResetAnimations();
        RestoreBackColor(QuickTime);
        _textTween = Letter.ScaleTo(1, QuickTime);
    }

    internal void SetHintedCell(Color color, bool isAnimated)
    {
        _wordColor = color;
        RestoreBackColor(isAnimated ? SlowTime : 0);
    }

    internal void LockCharacterCell(Color color, bool animated)
    {
        ResetAnimations();
        SetBackColor(color, color, animated ? QuickTime : 0);
        if (!animated)
            return;
        _painting?.OnComplete(MergeIntoBand);
        _textTween = new Sequence().Append(Letter.ScaleTo(1.2f, 0.2f)).Append(Letter.ScaleTo(1, 0.2f));
    }

    /// <summary>Marks a found word's first letter, in the corner that the word leads away from.</summary>
    internal void ShowCorner(CharacterCellController next)
    {
        var back = _cell.Position - next.Position;
        var isFlipped = back.X > 0 || back.Y > 0;
        var mark = Add(new Image("board/start-mark", Width * 0.2f) { Rotation = isFlipped ? 180 : 0, Alpha = 0 });
        mark.Position = new Vector2(-1, 1) * Width * (isFlipped ? -0.33f : 0.33f);
        mark.FadeTo(1, SlowTime);
    }

    /// <summary>Grows the cell to 1 or shrinks it to 0. A found cell does so as a tile of its own.</summary>
    internal Tween PlayScaleAnimation(float scale, float duration)
    {
        ResetAnimations();
        _cell.KillTweens();
        _tile.Active = true;
        return _cell.ScaleTo(scale, duration).OnComplete(MergeIntoBand);
    }

    internal void PlayMoveTextAnimation(float delay)
    {
        ResetAnimations();
        _textTween = Letter.MoveYTo(LetterY + Height / 6, 0.2f).SetLoops(2, LoopType.Yoyo).SetDelay(delay);
    }

    internal void Shake() => _tile.ShakeScale(0.34f, 0.06f);

    /// <summary>Shakes its head at a wrong word.</summary>
    internal void ShakeRoot()
    {
        this.KillTweens(complete: true);
        new Sequence().SetTarget(this).AppendInterval(0.1f)
            .Append(this.RotateTo(-5, 0.1f)).Append(this.RotateTo(5, 0.1f))
            .Append(this.RotateTo(-5, 0.1f)).Append(this.RotateTo(0, 0.05f));
    }

    private void ResetAnimations()
    {
        _textTween?.Complete();
        _painting?.Complete();
        _tile.KillTweens(complete: true);
        if (_cell.IsSelected || _cell.IsLocked)
            this.KillTweens(complete: true);
    }

    // The word's band lies under the tile in the same colour, and alone it fades and dims evenly.
    private void MergeIntoBand() => _tile.Active = !_cell.IsLocked;

    private void RestoreBackColor(float duration) =>
        SetBackColor(BaseColor, _cell.IsHinted ? BaseColor.Darken(0.17f) : Palette.CardLip, duration);

    private void SetBackColor(Color face, Color lip, float duration)
    {
        var (oldFace, oldLip) = (_tile.Color, _tile.LipColor ?? lip);
        _gemTween?.Complete();
        _painting?.Kill();
        _painting = Tween.Over(duration, t =>
        {
            (_tile.Color, _tile.LipColor) = (Color.Lerp(oldFace, face, t), Color.Lerp(oldLip, lip, t));
            _gem?.Reflect(_tile.Color);
        });
        if (duration == 0)
            _painting.Complete();
        Letter.Color = TextColor;
        var isBold = _cell is { IsHinted: true, IsSelected: false, IsLocked: false } && LetterColors.HasHintedBackground;
        (Letter.Outline, Letter.OutlineColor) = (isBold ? Width * BoldStroke : 0, Letter.Color);
        RefreshBreathing();
    }
}
