/*
 * Clones the given cells under this foreground node and flies the clones into the flask together,
 * while onComplete waits for the whole flight.
 */
using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Scene.Flask;

/// <summary>Flies copies of a bonus word's letters from the board into the flask.</summary>
public sealed class BonusWordCollectView : Node
{
    private const float AnimDuration = 0.7f;

    private readonly Node _flask;

    public BonusWordCollectView(Node flask) => (_flask, Layer) = (flask, Engine.Nodes.Layer.Foreground);

    public void PlayAnim(IEnumerable<CharacterCellController> cells, Action onComplete)
    {
        var flight = new Sequence();
        foreach (var copy in cells.Select(cell => cell.Clone(this)))
        {
            // Halfway through, a copy has covered half its path but lost only 0.5³ = 12.5% of its
            // scale, so the letters stay legible until late.
            flight.Join(copy.WorldMoveTo(_flask.WorldPosition, AnimDuration).SetEase(Ease.InOutQuad))
                .Join(copy.ScaleTo(0, AnimDuration).SetEase(Ease.InCubic))
                .OnComplete(copy.Destroy);
        }
        flight.OnComplete(onComplete);
    }
}
