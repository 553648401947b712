using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Dialogs.Rewards.Items;

/// <summary>Lays a reward's items out in centred rows.</summary>
internal sealed class GridController(int noAdsHours) : Node
{
    public const float SpaceX = 75;

    private const float SpaceY = 64, NoAdOffset = 242, Top = 630, Bottom = -450, MaxWidth = 1200;

    private readonly List<GridItemView> _items = [];

    public IReadOnlyList<GridItemView> Items => _items;

    public void SetItems(bool hasAdButton, IReadOnlyList<Item> items)
    {
        var bottom = hasAdButton ? Bottom : Bottom - NoAdOffset;
        (Y, Height) = ((Top + bottom) / 2, Top - bottom);
        var (cell, fontSize) = items.Count == 1 ? (new Vector2(487.26f, 535.99f), 120) : (new Vector2(316.78f), 105);
        var lines = SplitIntoLines(items);
        // A row that holds a bonus plate keeps the row below clear of it.
        var gaps = lines.Select(line => SpaceY + (line.Any(GridItemView.IsMarkedBonus) ? GridItemView.PlateOverhang : 0)).ToList();
        var block = lines.Count * cell.Y + gaps.SkipLast(1).Sum();
        // A row of four is wider than the canvas, and three rows with plates between them are taller than the room:
        // the whole grid shrinks to fit.
        var widest = lines.Select(line => line.Length * (cell.X + SpaceX) - SpaceX).DefaultIfEmpty(0).Max();
        var tallest = block + gaps.LastOrDefault() - SpaceY;
        Scale = Math.Min(1, Math.Min(MaxWidth / Math.Max(widest, 1), Height / Math.Max(tallest, 1)));
        var top = block / 2 - cell.Y / 2;
        foreach (var (row, line) in lines.Index())
        {
            foreach (var (column, item) in line.Index())
            {
                var place = new Vector2((column - (line.Length - 1) / 2f) * (cell.X + SpaceX), top);
                _items.Add(Add(new GridItemView(item, cell, fontSize, noAdsHours, [new Vector2(0, -0.1f * Height), place])));
            }
            top -= cell.Y + gaps[row];
        }
    }

    private static List<Item[]> SplitIntoLines(IReadOnlyList<Item> items)
    {
        var (rows, columns) = (0, 0);
        while (rows * columns < items.Count)
            (rows, columns) = rows == columns ? (rows, columns + 1) : (rows + 1, columns);
        // With an odd number that is mostly bonus, the short row goes on top and the next takes its item, which keeps
        // the bonus items together.
        var shift = items.Count > 2 && items.Count % 2 == 1 && items.Count(item => item.IsBonus) * 2 > items.Count ? 1 : 0;
        List<Item[]> lines = [];
        for (var (row, taken) = (0, 0); row < rows; row++, taken += lines[^1].Length)
        {
            var count = row == rows - 1 ? items.Count - taken : columns + row switch { 0 => -shift, 1 => shift, _ => 0 };
            lines.Add([.. items.Skip(taken).Take(count)]);
        }
        return lines;
    }
}
