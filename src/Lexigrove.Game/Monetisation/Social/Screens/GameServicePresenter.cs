using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs;
using Lexigrove.Services.GameService;

namespace Lexigrove.Game.Monetisation.Social.Screens;

/// <summary>Shows the local game service's screens as dialogs of the main scene.</summary>
public sealed class GameServicePresenter : IGameServicePresenter
{
    public void ShowAchievements(IReadOnlyDictionary<string, DateTime> unlocked) => Show(new AchievementsDialog(unlocked));

    public void ShowLeaderboard(BestScore? best) => Show(new LeaderboardDialog(best));

    private static void Show(BaseDialogController dialog) => ManagerSingletons.Instance?.DialogsManager.ShowDialog(dialog, null);
}
