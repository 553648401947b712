using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Flask;

/// <summary>What the flask holds and what it takes to fill it. One flask serves all languages.</summary>
public static class FlaskContent
{
    public static FlaskBonusWordsSettingsParamValue.Data Settings => ParamValues.Current.FlaskBonusWordsSettings.Value;

    public static int Collected => Prefs.Player.BonusWordsCollected;

    public static int Needed => Prefs.Player.BonusWordsNeeded;

    public static bool IsFull => Collected >= Needed;

    /// <summary>Empties the flask and sets its next target, which grows with every few rewards.</summary>
    public static void GenerateBonusHints()
    {
        var (player, settings) = (Prefs.Player, Settings);
        var steps = settings.RepeatUniqToIncrease == 0 ? 0 : player.TotalBonusesTaken / settings.RepeatUniqToIncrease;
        player.BonusWordsCollected = 0;
        player.BonusWordsNeeded =
            Math.Min(settings.StartBonusWords + steps * settings.IncreaseStepBonusWords, settings.FinishBonusWords);
        player.TotalBonusesTaken++;
    }
}
