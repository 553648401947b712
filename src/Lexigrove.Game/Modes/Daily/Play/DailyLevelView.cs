using System.Globalization;
using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Modes.Daily.Play;

/// <summary>The header of a daily level: the gems collected, and a bar with the three stars that they earn.</summary>
public sealed class DailyLevelView : Node
{
    private const float FillTime = 0.5f, BarWidth = 540, BarHeight = 48;

    private static readonly Color Unlit = Color.Hex(0x8f8fbd);

    private readonly ProgressBar _bar = new() { Size = new(BarWidth, BarHeight), X = 110, Fill = { Color = Palette.Sky } };
    private readonly Image _gem = new("items/gem", 96) { X = -335 };
    private readonly Label _count = new() { FontSize = TextSize.Large, X = -235 };
    private readonly Image[] _stars;

    public DailyLevelView()
    {
        // Lifted by the gem's tutorial, it must come out above that dialog.
        Order = 1;
        _stars = [.. GemScore.StarPlaces.Select(place => new Image("fx/star", 88)
        {
            X = float.Lerp(BarHeight - BarWidth / 2, BarWidth / 2, place),
            Shadow = new(Palette.Night.WithAlpha(0.5f), 5),
        })];
        _bar.Children = _stars;
        Children = [_bar, _gem, _count];
        Reset();
    }

    public void Reset()
    {
        this.KillTweens();
        (_bar.Value, _count.Text) = (0, "0");
        foreach (var star in _stars)
            star.Color = Unlit;
    }

    public void SetGems(GemScore score)
    {
        this.KillTweens(complete: true);
        _count.Text = score.Gems.ToString(CultureInfo.InvariantCulture);
        var fill = new Sequence().SetTarget(this).Join(_bar.ValueTo(score.BarValue, FillTime));
        foreach (var (index, star) in _stars.Index())
        {
            var color = index < score.Stars ? Palette.Gold : Unlit;
            if (star.Color != color)
                fill.Join(star.ColorTo(color, FillTime));
        }
    }

    /// <summary>Flies a gem from the cell to the counter.</summary>
    public void FlyGem(CharacterCellController cell, Action onArrive)
    {
        var gem = Add(new GemView(cell.Width) { Layer = Engine.Nodes.Layer.Foreground });
        gem.CanvasPosition = cell.CanvasPosition;
        gem.Reflect(Color.White);
        SoundController.PlaySound(Sounds.DailyGemFly);
        new Sequence().SetTarget(gem)
            .Append(gem.MoveTo(_gem.Position, 0.7f))
            .Join(gem.ScaleTo(_gem.Width / cell.Width, 0.6f))
            .AppendCallback(() => SoundController.PlaySound(Sounds.DailyGemBar))
            .AppendCallback(onArrive)
            .Append(gem.ScaleTo(0, 0.5f))
            .OnComplete(gem.Destroy);
    }

    /// <summary>A lit copy of a star, in its place and above everything, for the caller to fly away and destroy.</summary>
    public Node CopyStar(int index, Node parent)
    {
        var copy =
            parent.Add(new Image("fx/star", _stars[index].Width) { Color = Palette.Gold, Layer = Engine.Nodes.Layer.TopUI });
        copy.CanvasPosition = _stars[index].CanvasPosition;
        return copy;
    }
}
