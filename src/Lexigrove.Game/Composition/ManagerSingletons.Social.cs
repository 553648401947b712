/*
 * Connects ratings, achievements, scores and player counts to the social services, and redraws
 * what shows saved data when the player data changes. The redraw runs from OnChangePlayer through
 * ShowRestoredState.
 */
using Lexigrove.Game.Monetisation.Social;
using Lexigrove.Game.Monetisation.Social.Cloud;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public SocialManager SocialManager => field ??= new(AppServices.Current.GameService, Analytics, Messages);

    public RestoreDataController RestoreDataController => field ??= new(DialogsManager, MainMenuController);

    private void WireSocial()
    {
        SettingsMenuController.RatingRequested += SocialManager.ShowRating;
        SettingsMenuController.AchievementsRequested += SocialManager.ShowAchievements;
        GameController.OnProgressMoved += score =>
        {
            SocialManager.ReportScore(score, GPGSIds.LeaderboardLexigrove);
            SocialManager.UpdateSocialReportLevels();
        };
        // The locale is read at each request, so the count follows a change of language. Nothing
        // waits for the call; the answer comes through onCount.
        LevelStatisticView.RequestScoreCount = (minScore, onCount) =>
            AppServices.Current.Accounts.RequestScoreCount(LanguageSettings.Instance.StorageLocale, minScore, onCount).Forget();
        PlayerDataManager.OnChangePlayer += _ => ShowRestoredState();
    }

    /// <summary>What follows the language is not listed: a restore sets the language again.</summary>
    private void ShowRestoredState()
    {
        CurrencyHeaderPanel.Refresh();
        PlayerProfileController.Refresh();
        SettingsMenuController.Refresh();
        NoAdsManager.UpdateAdsStatus();
        DailyManager.DailyConfig.UpdateProperties(withStars: false);
        // Reads the field and not ShopPage, whose getter would build the shop only to refresh it.
        _shopPage?.Refresh();
    }
}
