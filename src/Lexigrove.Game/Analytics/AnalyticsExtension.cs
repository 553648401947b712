/*
 * Turns each gain or loss of coins, hints or rockets into calls on the analytics manager. The
 * public resource methods choose the currency and balance names, and the private Earn and Spend
 * send three reports under them: an event, a resource record and a profile attribute with the
 * balance. Hints and rockets then add a second resource record that states the same movement in
 * coins. NoAdStatusChange stands apart and shares only the manager.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;

namespace Lexigrove.Game.Analytics;

/// <summary>Reports that take several items. A price is what one hint or rocket costs in coins.</summary>
public static class AnalyticsExtension
{
    private const string Coins = "coins", Hints = "hint", Rockets = "boosters";

    extension(IAnalyticsManager manager)
    {
        public void ResourcesCoinsEarn(int amount, int balance, string itemType, string itemId) =>
            manager.Earn(Coins, "coins_balance", amount, balance, itemType, itemId);

        public void ResourcesCoinsSpent(int amount, int balance, string itemType, string itemId) =>
            manager.Spend(Coins, "coins_balance", amount, balance, itemType, itemId);

        // Income and spending of hints have always named the balance differently.
        public void ResourcesHintsEarn(int amount, int price, int balance, string itemType, string itemId)
        {
            manager.Earn(Hints, "hints_balance", amount, balance, itemType, itemId);
            // The same gain again, valued in coins: 3 hints at a price of 50 go out above as 3
            // "hint" and here as 150 "coins". The fixed id "convertedHints" replaces itemId, which
            // tells this record from coins that were really earned.
            manager.TrackResource(new EarnEventAnalytic(Coins, itemType, "convertedHints", amount * price));
        }

        public void ResourcesHintsSpent(int amount, int price, int balance, string itemType, string itemId)
        {
            manager.Spend(Hints, "hint_balance", amount, balance, itemType, itemId);
            manager.TrackResource(new SpentEventAnalytic(Coins, itemType, "convertedHints", amount * price));
        }

        public void ResourcesRocketsEarn(int amount, int price, int balance, string itemType, string itemId)
        {
            manager.Earn(Rockets, "boosters_balance", amount, balance, itemType, itemId);
            manager.TrackResource(new EarnEventAnalytic(Coins, itemType, "converted_boosters", amount * price));
        }

        public void ResourcesRocketsSpent(int amount, int price, int balance, string itemType, string itemId)
        {
            manager.Spend(Rockets, "boosters_balance", amount, balance, itemType, itemId);
            // Only a resource record goes out for the converted value. The coin balance did not
            // move, so there is no coin event and no change to "coins_balance".
            manager.TrackResource(new SpentEventAnalytic(Coins, itemType, "converted_boosters", amount * price));
        }

        /// <summary>Without an event key only the attribute is set, as when the status is first recorded.</summary>
        public void NoAdStatusChange(string? eventKey, string profileKey)
        {
            if (eventKey != null)
                manager.TrackEvent(new AdsStatusChangedAnalyticEvent(eventKey));
            manager.TrackProfile(new AdsStatusAnalyticEvent(profileKey));
        }

        private void Earn(string currency, string balanceKey, int amount, int balance, string itemType, string itemId)
        {
            manager.TrackEvent(new EarnAnalyticEvent(currency, amount, balance, itemType, itemId));
            manager.TrackResource(new EarnEventAnalytic(currency, itemType, itemId, amount));
            // The balance is sent as handed in and is not worked out from the amount, so the
            // caller answers for the two agreeing.
            manager.TrackProfile(new ResourceBalanceAnalyticEvent(balanceKey, balance));
        }

        private void Spend(string currency, string balanceKey, int amount, int balance, string itemType, string itemId)
        {
            manager.TrackEvent(new SpentAnalyticEvent(currency, amount, balance, itemType, itemId));
            manager.TrackResource(new SpentEventAnalytic(currency, itemType, itemId, amount));
            manager.TrackProfile(new ResourceBalanceAnalyticEvent(balanceKey, balance));
        }
    }
}
