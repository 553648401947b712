using Lexigrove.Services.Configuration;

namespace Lexigrove.Game.Shell.Tables;

/// <summary>The ids under which the game service knows our achievements and leaderboard.</summary>
public static class GPGSIds
{
    /// <summary>The bulbs that a player must hold for <see cref="AchievementHints"/>.</summary>
    public const int HintsAchievementsCount = 200;

    /// <summary>Element i is the achievement for finishing pack i.</summary>
    public static IReadOnlyList<string> Achievements => Ids.PackAchievements;

    public static string AchievementHints => Ids.HintsAchievement;

    public static string LeaderboardLexigrove => Ids.Leaderboard;

    private static IdSettings Ids => Settings.Section("gameServiceIds", ShellSettingsFormat.Default.IdSettings);

    internal sealed record IdSettings(string[] PackAchievements, string HintsAchievement, string Leaderboard);
}
