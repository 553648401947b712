using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Records;

/// <summary>A new player's first day, in which every mode, the shop, a video and a purchase have their turn.</summary>
public static class FirstDay
{
    /// <summary>The whole day, the album included, and a restart after it.</summary>
    public static GameDriver Play()
    {
        var game = new GameDriver(g =>
        {
            Prepare(g);
            // The album opens once it holds a picture.
            GameDriver.CollectPictures(1);
        });
        try
        {
            Live(game);
            game.ClickThrough("LevelsTab");
            game.OpenAlbum();
            game.Settle();
            game.Restart();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Brings the bulb, the daily levels and the battles to the first levels.</summary>
    public static void Prepare(GameDriver game)
    {
        game.SetRemote(ConfigKeys.HintBulbSettings, """{"lvl_start": 1}""");
        game.SetRemote(ConfigKeys.MechanicsDailyLevel, """{"lvl_start": 2}""");
        game.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, """{"lvl_start": 2}""");
        Prefs.Daily.WasInDailyMenu = Prefs.Pve.WasInPveMenu = Prefs.Daily.ShownGameplayTutorial = true;
    }

    /// <summary>Two levels with a bulb, the shop's video and a purchase, a daily level and a battle.</summary>
    public static void Live(GameDriver game)
    {
        game.PlayLevels();
        game.Click("Bulb");
        game.PlayLevels();
        game.PressEscape();
        game.WaitUntil(() => game.Scene.RouterController.SelectPacksView.Active);
        game.Settle();
        game.PressEscape();

        game.ClickThrough("ShopTab");
        game.WaitForVideo();
        game.Click("ShopVideo");
        game.WatchVideo();
        game.TakeReward();
        game.Order(game.Catalogue.Pile);
        game.TakeReward();

        game.ClickThrough("DailyTab");
        game.StartDaily();
        game.FinishDaily(stars: 3);
        game.ClickThrough("LeaveDaily");
        game.WaitForDailyPage();

        game.ClickThrough("PveTab");
        game.StartBattle();
        game.SolveLevel();
        game.CloseBattleResult();
    }
}
