/*
 * Picks targets and gestures for the random player's mouse moves, which the other half of the
 * class draws by weight. Clicks and holds start from a random control, word moves from the board's
 * cells. A move that finds nothing to act on mostly falls back to a cruder one: a word to a click,
 * a bonus word to a scribble, a scribble to a blind drag. The button may stay down between moves,
 * so no move can count on finding it up.
 */
using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Nodes;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Tools.Soak.Players;

// What it does with the mouse.
internal sealed partial class Monkey
{
    // Unchecked, it would finish few levels, live in the shop, and never be short of coins or see an ad.
    private static readonly string?[] Distractions =
        ["Back", "Packs", "SettingsTab", "ShopTab", "CoinCounter", "ConfirmPurchase"];

    // Each monkey is drawn to one of these sets of buttons, or it would seldom get deep into a mode.
    private static readonly string?[][] Tastes =
    [
        [],
        ["PveTab", "PlayBattle", "ProgressPve", "Stay"],
        ["DailyTab", "PlayDaily", "ProgressDaily", "ReplayDaily"],
        ["Album", "Bulb", "HintVideo", "Flask"],
    ];

    /// <summary>
    /// Each axis runs from -0.55 to 0.55 of the canvas size, so some points fall just past the
    /// edges.
    /// </summary>
    private Vector2 Anywhere =>
        (new Vector2(_chance.NextSingle(), _chance.NextSingle()) - new Vector2(0.5f)) * Stage.CanvasSize * 1.1f;

    /// <summary>
    /// Something that the pointer reaches, enabled or not. A kind is drawn first, or the days of a calendar would get all
    /// the clicks.
    /// </summary>
    private Node? PickControl()
    {
        // The hit test at its own centre drops a node that something else covers. Names are cut at
        // the first dash and lose trailing digits, so "Pack7" and "Pack12" make one kind if their
        // types and parents' types agree.
        var kinds = Stage.Root.Subtree()
            .Where(node => node is { CatchesPointer: true, IsActiveInTree: true } and not Veil)
            .Where(node => Stage.HitTest(node.CanvasRect.Centre) == node)
            .GroupBy(node => (node.GetType(), node.Parent?.GetType(), node.Name?.Split('-')[0].TrimEnd([.. "0123456789"])))
            .ToList();
        // An empty taste matches no kind, which leaves the whole choice open.
        if (OneIn(2) && kinds.FindAll(kind => _taste.Contains(kind.First().Name)) is [_, ..] liked)
            kinds = liked;
        return kinds is [] ? null : Pick<Node>([.. Pick(kinds)]);
    }

    private void ClickControl(int times)
    {
        // A distraction is let through one time in five; otherwise the click lands anywhere.
        if (PickControl() is not { } control || (Distractions.Contains(control.Name) && !OneIn(5)))
        {
            ClickAnywhere();
            return;
        }
        Note($"clicks {control} in {control.Parent}, {times} x");
        Click(control.CanvasRect.Centre, times);
    }

    private void ClickAnywhere()
    {
        var point = Anywhere;
        Note($"clicks {Stage.HitTest(point)} at {point:0}");
        Click(point, times: 1);
    }

    // Both halves of a click, and two clicks, can come within one frame.
    private void Click(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // Zero for the first click, so only the second waits.
            _game.Step(i * Pick([0, 3, 8]));
            Stage.Pointer.Down(Stage.Viewport.ToPixels(point));
            _game.Step(Pick([0, 1, 5]));
            Stage.Pointer.Up(Stage.Viewport.ToPixels(point));
        }
    }

    private void HoldControl()
    {
        // A hold outlasts this move: the next call finds the button down and releases it.
        if (Stage.Pointer.IsDown || PickControl() is not { } control)
        {
            Note("lets go");
            _game.Release();
            return;
        }
        Note($"holds {control} in {control.Parent}");
        _game.Drag([control.CanvasRect.Centre], release: false);
    }

    private void DrawWord()
    {
        // Only the first cell must be within reach, so the rest of the word may be covered.
        if (_game.Board.Words.Where(word => !word.IsLocked && _game.CanClick(word.Cells.First())).ToList() is not [_, ..] words)
        {
            ClickControl(times: 1);
            return;
        }
        var word = Pick(words);
        Note($"draws \"{word.Value}\", one of {words.Count}");
        Drag([.. word.Cells.Select(cell => cell.CanvasPosition)]);
    }

    private void DrawBonusWord()
    {
        if (_game.Board.Words.Any(_game.CanDraw) && _game.FindBonusPath() is { } path)
        {
            Note("draws a bonus word");
            Drag([.. path.Select(index => _game.Board.GetCell(index).CanvasPosition)]);
        }
        else
            Scribble();
    }

    private void Scribble()
    {
        if (_game.Board is not { IsShown: true, Cells: [_, ..] cells })
        {
            DragAnywhere();
            return;
        }
        List<CharacterCellController> path = [Pick(cells)];
        // Zero to seven steps give a path of one to eight cells. The last cell is itself within
        // distance 1, so there is always a choice and a cell may repeat.
        for (var steps = _chance.Next(8); steps > 0; steps--)
            path.Add(Pick([.. cells.Where(cell => IntVector2.Distance(cell.Position, path[^1].Position) <= 1)]));
        Note($"scribbles {string.Concat(path.Select(cell => cell.Character))}");
        Drag([.. path.Select(cell => cell.CanvasPosition)]);
    }

    private void DragAnywhere()
    {
        Vector2[] points = [Anywhere, Anywhere, Anywhere];
        Note($"drags from {Stage.HitTest(points[0])} at {points[0]:0}");
        Drag(points);
    }

    /// <summary>
    /// One drag in ten leaves the button down for the moves that follow.
    /// </summary>
    private void Drag(Vector2[] points) => _game.Drag(points, release: !OneIn(10));

    private void Wheel()
    {
        Note("turns the wheel");
        Stage.Pointer.Move(Stage.Viewport.ToPixels(Anywhere));
        Stage.Pointer.Wheel(_chance.Next(-12, 13));
    }
}
