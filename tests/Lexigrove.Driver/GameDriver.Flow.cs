using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public GameController Flow => Scene.GameController;

    /// <summary>Starts the game with the progress at a common level, counted from 0, and opens that level.</summary>
    public static GameDriver AtLevel(int level, Action<GameDriver>? prepare = null, string language = "en")
    {
        var game = new GameDriver(g =>
        {
            Prefs.Player.UpdateProgress(level, language);
            Prefs.Player.IsShowTutorialWordMeaning = true;
            Prefs.Player.IsRocketEnable = level > ParamValues.Current.BoosterRocketSettings.Value.LevelStart;
            prepare?.Invoke(g);
        }, language);
        try
        {
            game.OpenLevel();
            return game;
        }
        catch
        {
            game.App.Abandon();
            throw;
        }
    }

    /// <summary>Goes from the menu or the pack list into the next common level, and waits until it can be played.</summary>
    public void OpenLevel()
    {
        // The play button leads to the furthest pack; any other is chosen from the list.
        var (router, pack) = (Scene.RouterController, Prefs.Player.LastActivePackId);
        if (router.MainMenuView.Active)
            ClickThrough(pack == Prefs.Player.UnlockedPackId ? "Play" : "Packs");
        if (CurrentScreen.Value == CurrentScreen.Screen.Packs)
            ClickThrough($"Pack{pack}");
        WaitForPlay();
    }

    /// <summary>Clicks a button once whatever covers it is out of the way.</summary>
    public void ClickThrough(string name)
    {
        GetThrough(() => Shown<Node>().Any(node => node.Name == name && CanClick(node)), $"\"{name}\" can be clicked");
        Click(name);
    }

    /// <summary>Gets past whatever interrupts until a word of the board can be drawn.</summary>
    public void WaitForPlay() => GetThrough(() => Board.Words.Any(CanDraw), "a word can be drawn");

    /// <summary>Finds the words that are left, whatever interrupts, and returns right after the last.</summary>
    public void FinishLevel()
    {
        WaitForPlay();
        var words = Board.Words;
        for (var tries = words.Length * 3; !IsSolved(); tries--)
        {
            if (tries == 0)
                throw new TimeoutException($"The board does not accept its words; {Board.WordsLeft} are left.");
            GetThrough(() => IsSolved() || words.Any(CanDraw), "a word can be drawn");
            if (!IsSolved())
                DrawNextWord();
        }

        bool IsSolved() => words.All(word => word.IsLocked);
    }

    /// <summary>Finishes common levels, and returns when the one after them can be played.</summary>
    public void PlayLevels(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FinishLevel();
            WaitForPlay();
        }
    }

    /// <summary>Steps until the condition holds, dismissing interruptions on the way.</summary>
    public void GetThrough(Func<bool> condition, string what, float seconds = 90)
    {
        for (var frames = (int)(seconds / FrameTime); !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"Still false after {seconds} s: {what}. The top dialog is "
                    + $"{Scene.DialogsManager.GetTopDialog<Node>()?.ToString() ?? "none"}; can it be added to the ways on?");
            }
            if (frames % 10 == 0)
                DismissInterruptions();
            Step();
        }
    }

    /// <summary>One move of a player who only wants to play on. It does not wait for ads or animations.</summary>
    public void DismissInterruptions()
    {
        // The names of the buttons that lead on at no cost, the most welcome first.
        string[] waysOn =
        [
            "RateLater",
            "SkipBonus",
            "TakeReward",
            "AlbumContinue",
            "Close",
            "NextLevel",
            "Skip",
        ];
        var buttons = Shown<Node>().Where(node => waysOn.Contains(node.Name) && CanClick(node));
        if (buttons.MinBy(button => Array.IndexOf(waysOn, button.Name)) is { } way)
            ClickAt(way.CanvasRect.Centre);
    }
}
