namespace Lexigrove.Services.GameService;

/// <summary>Shows the local game service's two screens.</summary>
public interface IGameServicePresenter
{
    /// <param name="unlocked">When each achievement was first reported, by id.</param>
    void ShowAchievements(IReadOnlyDictionary<string, DateTime> unlocked);

    /// <param name="best">Null when no score has been reported.</param>
    void ShowLeaderboard(BestScore? best);
}

public sealed record BestScore(int Score, DateTime Time);
