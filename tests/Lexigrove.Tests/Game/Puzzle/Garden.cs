using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Tests.Game.Puzzle;

/// <summary>
/// A board with straight, bent and doubled-back words:
/// <code>
///  0 G   1 A   2 R   3 D   4 E
///  5 O   6 W   7 L   8 P   9 N
/// 10 C  11 A  12 L  13 A  14 T
/// 15 T  16 R  17 I  18 N  19 E
/// </code>
/// </summary>
internal static class Garden
{
    public static BoardData Record => new()
    {
        Width = 5,
        Height = 4,
        Words = new()
        {
            ["garden"] = [0, 1, 2, 3, 4, 9],
            ["owl"] = [5, 6, 7],
            ["pate"] = [8, 13, 14, 19],
            ["cart"] = [10, 11, 16, 15],
            ["lin"] = [12, 17, 18],
        },
    };

    public static GameDriver Open(Action<GameDriver>? prepare = null, LevelType type = LevelType.Common)
    {
        var game = GameDriver.AtLevel(1, prepare);
        game.Scene.IdleWordFinger.ClearCheck();
        game.SwapBoard(Record, type);
        return game;
    }

    extension(GameDriver game)
    {
        public string Drawn => string.Concat(game.Board.CurrentWordPath.CurrentCharacters?.Select(cell => cell.Character) ?? []);

        public List<string> Toasts => game.Tracked("show_message_panel").ConvertAll(item => item.Json);

        /// <summary>The canvas point at a row and column, which may lie between cells.</summary>
        public Vector2 At(float row, float column) => game.Board.GetCell(0).CanvasPosition
            + new Vector2(column, -row) * (game.Board.CharacterCellSize + game.Board.Spacing.X);
    }
}
