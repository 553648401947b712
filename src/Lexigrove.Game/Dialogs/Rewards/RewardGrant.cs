using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>A reward's items as the player gets them: rockets checked, like items merged, the ordinary ones first.</summary>
internal sealed class RewardGrant(IEnumerable<Item> offered)
{
    public IReadOnlyList<Item> Items { get; } =
        [.. MergeCommon(offered.Select(ItemsChecker.CheckItem)).OrderBy(item => item.IsBonus)];

    public bool HasBonus => Items.Any(item => item.IsBonus);

    public IReadOnlyList<Item> Part(bool isBonus) => [.. Items.Where(item => item.IsBonus == isBonus)];

    private static IEnumerable<Item> MergeCommon(IEnumerable<Item> items) => items
        .GroupBy(item => (item.ItemType, item.IsBonus))
        .Select(like => like.First() with { Count = int.CreateSaturating(like.Sum(item => (long)item.Count)) });
}
