namespace Lexigrove.Game.Puzzle.Cells;

public sealed partial class CharacterCellView
{
    // The breath: down by this share of the size in a second, up by twice as much in two, and back in one.
    private const float BreathDepth = 0.03f, BreathTime = 4;

    private GemView? _gem;
    private Tween? _gemTween;
    private AmbientCycle _breathTween;
    private bool _isBreathing;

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
        Scale = 1;
        (_isBreathing, _breathTween) = (WithGem && !_cell.IsSelected, new AmbientCycle { Length = BreathTime });
    }

    // It breathes on game time, so that it stands while that does.
    protected override bool NeedsFrames => _isBreathing && Clock.IsRunning;

    /// <summary>
    /// Breathes in steps that move the tile's edges by half a pixel, a few a second, as the eye takes them for the smooth
    /// breath: each step has the window draw again.
    /// </summary>
    protected override void Update()
    {
        if (!_isBreathing)
            return;
        var pixels = Width * (Parent?.CanvasScale ?? 1) * Stage.Current.Viewport.Density;
        // As many in each quarter of the breath as it moves the edges by half pixels, so that its turns are steps of their own.
        _breathTween.Steps = 4 * Math.Max(1, (int)MathF.Ceiling(pixels * BreathDepth));
        if (!_breathTween.MoveOn(Clock.Delta))
            return;
        var place = _breathTween.StepPlace;
        Scale = 1 + BreathDepth * (place < 0.25f ? -4 * place : place < 0.75f ? 4 * place - 2 : 4 - 4 * place);
    }
}
