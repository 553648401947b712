using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Scene.Wallet;

/// <summary>Keeps rockets from players who have not met them yet.</summary>
public static class ItemsChecker
{
    /// <summary>The item to show and grant: this one, or its worth in coins while rockets are locked.</summary>
    public static Item CheckItem(Item item) => item.ItemType == ItemType.HintsRocket && !Prefs.Player.IsRocketEnable
        ? ItemsManager.CommonCoins with
        {
            Count = item.Count * ParamValues.Current.BoosterRocketSettings.Value.Cost,
            IsBonus = item.IsBonus,
        }
        : item;
}
