namespace Lexigrove.Services.GameService;

/// <summary>The player's account, once signed in to: a saved game, achievements and leaderboards.</summary>
public interface IGameService
{
    bool IsAuthenticated { get; }

    /// <summary>Empty when the account has no name, or nobody is signed in.</summary>
    string UserName { get; }

    Task<bool> Authenticate();

    /// <returns>Null on a failure, and no bytes when nothing has been saved yet.</returns>
    Task<ReadOnlyMemory<byte>?> ReadSavedGame(string name);

    Task WriteSavedGame(string name, string description, byte[] data);

    /// <summary>Keeps a damaged saved game under another name, so that the next write does not replace it.</summary>
    void SetAsideSavedGame(string name);

    void UnlockAchievement(string id);

    void ReportScore(int score, string board);

    void ShowAchievements();

    void ShowLeaderboard(string board);
}
