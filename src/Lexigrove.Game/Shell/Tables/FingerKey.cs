namespace Lexigrove.Game.Shell.Tables;

/// <summary>The names of the tutorial pointers, as the remote priority list gives them.</summary>
public static class FingerKey
{
    public const string ButtonCommonAndRewardedHint = "button_common_and_rewarded_hint";
    public const string ButtonBattleOfMinds = "button_battle_of_minds";
    public const string ButtonDailyLevel = "button_daily_level";
    public const string ProgressPve = "progress_pve";
    public const string ProgressDaily = "progress_daily";
    public const string ButtonAlbum = "button_album";
}
