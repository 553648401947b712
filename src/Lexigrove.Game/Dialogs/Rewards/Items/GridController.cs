using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Dialogs.Rewards.Items;

/// <summary>Lays a reward's items out in centred rows.</summary>
internal sealed class GridController(int noAdsHours) : Node
{
    public const float SpaceX = 75;

    private const float SpaceY = 64, NoAdOffset = 242, Top = 630, Bottom = -450;

    private readonly List<GridItemView> _items = [];

    public IReadOnlyList<GridItemView> Items => _items;

    public void SetItems(bool hasAdButton, IReadOnlyList<Item> items)
    {
        var bottom = hasAdButton ? Bottom : Bottom - NoAdOffset;
        (Y, Height) = ((Top + bottom) / 2, Top - bottom);
        var (cell, fontSize) = items.Count == 1 ? (new Vector2(487.26f, 535.99f), 120) : (new Vector2(316.78f), 105);
        var pitch = cell + new Vector2(SpaceX, SpaceY);
        var lines = SplitIntoLines(items);
        foreach (var (row, line) in lines.Index())
        {
            foreach (var (column, item) in line.Index())
            {
                var place = new Vector2(column - (line.Length - 1) / 2f, (lines.Count - 1) / 2f - row) * pitch;
                _items.Add(Add(new GridItemView(item, cell, fontSize, noAdsHours, [new Vector2(0, -0.1f * Height), place])));
            }
        }
    }

    private static List<Item[]> SplitIntoLines(IReadOnlyList<Item> items)
    {
        var columns = (int)Math.Ceiling(Math.Sqrt(items.Count));
        // With an odd number that is mostly bonus, the short row goes on top, which keeps the bonus items together.
        var isTopShort = items.Count > 2 && items.Count % 2 == 1 && items.Count(item => item.IsBonus) * 2 > items.Count;
        List<Item[]> lines = [];
        for (var taken = 0; taken < items.Count; taken += lines[^1].Length)
            lines.Add([.. items.Skip(taken).Take(columns + (isTopShort && lines.Count == 0 ? -1 : 0))]);
        return lines;
    }
}
