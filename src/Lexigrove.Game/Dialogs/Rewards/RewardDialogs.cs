/*
 * Builds the reward dialogs and shows them in one call, taking the currency header panel and the
 * no-ads hours from the manager, so that a caller gives little more than an event name. Both
 * public openers go through one factory and differ only in the note key, which is empty for the
 * plain one.
 */
using Lexigrove.Game.Dialogs.Rewards.Items;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>Opens the reward dialog, which then waits for its <see cref="ReceiveItemsDialogController.Setup"/>.</summary>
public static class RewardDialogs
{
    extension(DialogsManager dialogs)
    {
        public ReceiveItemsDialogController ShowReceiveItemsDialog(string eventName, bool forceShow = false) =>
            dialogs.ShowDialog(dialogs.NewRewardDialog(noteKey: ""), eventName, forceShow);

        /// <summary>The same, with a line on what rockets do.</summary>
        public ReceiveItemsDialogController ShowReceiveRocketsDialog(string eventName, bool forceShow = false) =>
            dialogs.ShowDialog(dialogs.NewRewardDialog(LocalizationKeys.DialogReceiveItemsRocketsTitleKey), eventName, forceShow);

        // Forced, and under a fixed event name, where the other two leave both to the caller.
        internal LastChanceItemsDialogController ShowLastChanceDialog(
            string placement, IReadOnlyList<GridItemView> items, Action<bool> onChoose) => dialogs.ShowDialog(
            new LastChanceItemsDialogController(dialogs, placement, items, onChoose), "reward_last_chance", forceShow: true);

        private ReceiveItemsDialogController NewRewardDialog(string noteKey) =>
            new(dialogs, dialogs.Managers.CurrencyHeaderPanel, dialogs.Managers.NoAdsManager.NoAdsHours, noteKey);
    }
}
