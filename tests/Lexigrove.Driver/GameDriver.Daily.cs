using Lexigrove.Game.Modes.Daily.Calendar;
using Lexigrove.Game.Modes.Daily.Page;
using Lexigrove.Game.Modes.Daily.Play;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public DailyMenuView DailyPage => Scene.DailyMenuView;

    public Word? GemWord => Board.Words.SingleOrDefault(word => word.WithGem);

    /// <summary>Starts the game on the daily page, as a player who needs no introduction to it or to the gem.</summary>
    public static GameDriver AtDaily(Action<GameDriver>? prepare = null, string language = "en")
    {
        var game = AtMenu(15, g =>
        {
            Prefs.Daily.WasInDailyMenu = Prefs.Daily.ClickedPlayDaily = Prefs.Daily.ShownGameplayTutorial = true;
            Prefs.Player.IsShowTutorialWordMeaning = true;
            prepare?.Invoke(g);
        }, language);
        game.ClickThrough("DailyTab");
        return game;
    }

    /// <summary>Clicks a day that is in view, and waits until the strip has stopped.</summary>
    public void ClickDay(DateTime day)
    {
        var cell = WaitFor<DailyCalendarCellView>(cell => cell.Day == day);
        ClickAt(cell.CanvasPosition);
        WaitUntil(() => !DailyPage.Calendar.Moving);
    }

    /// <summary>Starts the selected day, and waits until its level has begun.</summary>
    public void StartDaily()
    {
        Click("PlayDaily");
        WaitForDailyLevel();
    }

    public void WaitForDailyLevel()
    {
        GetThrough(() => Flow is { IsRunning: true, IsEnableButton: true }, "the daily level has begun");
        WaitForPlay();
    }

    /// <summary>Finds the gem until it has earned the stars, then the other words, and waits for the result.</summary>
    public void FinishDaily(int stars)
    {
        var day = Scene.DailyLevelController.Day;
        var thresholds = Scene.DailyManager.DailyConfig.GetLevelProgressbar(day);
        while (Board.WordsLeft > 0)
        {
            WaitForPlay();
            var wantsGem = new GemScore(Prefs.Daily.GetGems(day), Board.Words.Length, thresholds).Stars < stars;
            DrawWord(Board.Words.Where(word => !word.IsLocked).OrderBy(word => word.WithGem != wantsGem).First());
        }
        WaitFor<DailyLevelCompleteDialogController>();
    }

    /// <summary>Takes any award, until the daily page can be used.</summary>
    public void WaitForDailyPage() => GetThrough(() => CanClick(DailyPage.HowToPlayButton), "the daily page takes clicks");
}
