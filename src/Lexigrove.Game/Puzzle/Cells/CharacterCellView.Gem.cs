namespace Lexigrove.Game.Puzzle.Cells;

public sealed partial class CharacterCellView
{
    private GemView? _gem;
    private Tween? _gemTween, _breathTween;

    public bool WithGem => _gem != null;

    /// <summary>Turns the tile into the daily gem.</summary>
    public void SetGem(bool withAnim)
    {
        RemoveGem();
        _gem = Add(new GemView(Width) { Alpha = 0, Scale = 0, Rotation = 45 });
        _gem.SiblingIndex = 1;
        _gem.Reflect(_tile.Color);
        _gemTween = new Sequence().AppendInterval(0.5f)
            .Append(_tile.FadeTo(0, 0.3f)).Join(Letter.ColorTo(Color.White, 0.3f))
            .Join(_gem.FadeTo(1, 0.3f)).Join(_gem.ScaleTo(1, 0.3f)).Join(_gem.RotateTo(0, 0.3f));
        if (!withAnim)
            _gemTween.Complete();
        RefreshBreathing();
    }

    public void RemoveGem()
    {
        _gemTween?.Kill();
        _gem?.Destroy();
        _gem = null;
        (_tile.Alpha, Letter.Color, Letter.OutlineColor) = (1, TextColor, TextColor);
        RefreshBreathing();
    }

    private void RefreshBreathing()
    {
        _breathTween?.Kill();
        Scale = 1;
        _breathTween = !WithGem || _cell.IsSelected ? null : new Sequence().SetLoops(Tween.Forever)
            .Append(this.ScaleTo(0.97f, 1).SetEase(Ease.Linear))
            .Append(this.ScaleTo(1.03f, 2).SetEase(Ease.Linear))
            .Append(this.ScaleTo(1, 1).SetEase(Ease.Linear));
    }
}
