using Lexigrove.Game.Scene.LevelFlow;

namespace Lexigrove.Game.Scene.Flask;

/// <summary>Remembers the bonus words of the level in play, so that each counts once.</summary>
public sealed class BonusWordsController(GameController game)
{
    /// <summary>In the order in which they were found.</summary>
    public static List<string> Words => Prefs.Player.CurrentLevelExtraWords.FindAll(word => word != "");

    public static void ClearLevelWords() => Prefs.Player.CurrentLevelExtraWords = [];

    public void AddWord(string word)
    {
        if (Words.Contains(word))
            return;
        Prefs.Player.CurrentLevelExtraWords = [.. Words, word];
        SoundController.PlaySound(Sounds.SelectedWordSuccess);
        game.OnWordFound(bonus: true, lastLevelWord: false);
        var (type, pack) = (game.CurrentLevelType, game.CurrentPack);
        Prefs.Player.SetBonusWordsFound(type, pack, Prefs.Player.GetBonusWordsFound(type, pack) + 1);
    }
}
