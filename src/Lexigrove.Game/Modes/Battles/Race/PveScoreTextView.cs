/*
 * Shows a rising, fading "+N" for each word locked in battle mode, where N is the number of cells
 * in the word.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Modes.Battles.Race;

/// <summary>Lets the points of each word of a battle float up from its last letter.</summary>
public sealed class PveScoreTextView : Node
{
    private const float StartY = 0.2f * Stage.WorldToCanvas, EndY = Stage.WorldToCanvas;

    public PveScoreTextView(BoardController board) => board.OnWordLocked += (word, isPlayer) =>
    {
        if (board.IsPveMode)
            Float(word, isPlayer);
    };

    private void Float(Word word, bool isPlayer)
    {
        var label = Add(new Label($"+{word.Cells.Count}", TextSize.Title)
        {
            Outline = 12,
            OutlineColor = BattleLook.ColorOf(isPlayer).Darken(0.3f),
        });
        label.CanvasPosition = word.Cells[^1].CanvasPosition + new Vector2(0, StartY);
        // The rise is even but the fade starts slowly: after half a second the label is halfway up
        // and has lost only a quarter of its opacity. It destroys itself when the fade ends.
        label.MoveYTo(label.Y + EndY, 1).SetEase(Ease.Linear);
        label.FadeTo(0, 1).SetEase(Ease.InQuad).OnComplete(label.Destroy);
    }
}
