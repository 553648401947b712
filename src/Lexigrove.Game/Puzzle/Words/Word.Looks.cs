using Lexigrove.Game.Puzzle.Paths;
using SkiaSharp;

namespace Lexigrove.Game.Puzzle.Words;

public sealed partial class Word
{
    // The band waits until the growing tiles have almost closed up.
    private const float BandDelay = 0.25f;

    private WordBand? _band;
    private Tween? _dimming, _fading, _pressing;

    /// <summary>The found word's shape, from the middle of the board, y down.</summary>
    internal SKPath? Outline => _band?.Shape;

    private IEnumerable<Node> Parts => _band == null ? Cells : Cells.Append<Node>(_band);

    /// <summary>Lifts the word, and any band drawn on it, above all else on a layer; null puts it back.</summary>
    public void ChangeSortingLayer(Layer? layer)
    {
        foreach (var cell in Cells)
            (cell.Layer, cell.Order) = (layer, WordBand.LiftedOrder + 1);
        _band?.Layer = layer;
    }

    /// <summary>Darkens the word to a share of its brightness, as a veil would.</summary>
    public void FadeAsUnderDialog(float ratio, float duration = 0)
    {
        _dimming?.Kill();
        _dimming = Animate(part => part.TintTo(new Color(ratio, ratio, ratio), duration));
    }

    public void ResetFadeColors(float duration) => FadeAsUnderDialog(1, duration);

    /// <summary>The press on a found word: its band and the backgrounds of its cells without a gem darken.</summary>
    private void Press(float brightness)
    {
        const float duration = 0.2f;
        _pressing?.Kill();
        var tint = new Color(brightness, brightness, brightness);
        var backgrounds = Cells.Where(cell => !cell.WithGem).Select(cell => cell.View.TintBackground(tint, duration));
        _pressing = backgrounds.Aggregate(_band == null ? new Sequence() : new Sequence().Join(_band.TintTo(tint, duration)),
            (sequence, tween) => sequence.Join(tween));
    }

    /// <summary>Uncovers the album picture behind the word, or covers it again.</summary>
    internal Tween FadeTo(float alpha, float duration)
    {
        _fading?.Kill();
        // A word that cannot be seen still answers a tap, which it would not at an alpha of exactly 0.
        return _fading = Animate(part => part.FadeTo(Math.Max(alpha, 0.001f), duration));
    }

    internal Task ShowCells(float duration)
    {
        if (_band is { } band)
            Tween.After(BandDelay, () => band.Active = true).SetTarget(band);
        return ScaleCells(1, duration);
    }

    internal Task HideCells(float duration)
    {
        _band?.KillTweens();
        _band?.Active = false;
        return ScaleCells(0, duration);
    }

    private Task ScaleCells(float scale, float duration) =>
        Task.WhenAll(Cells.Select(cell => cell.View.PlayScaleAnimation(scale, duration).AsTask()));

    private Sequence Animate(Func<Node, Tween> change)
    {
        var all = Parts.Aggregate(new Sequence(), (sequence, part) => sequence.Join(change(part)));
        if (all.Duration == 0)
            all.Complete();
        return all;
    }
}
