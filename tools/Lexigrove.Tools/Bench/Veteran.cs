using Lexigrove.Driver;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Bench;

/// <summary>The player whom the bench plays: one who has every feature and has been shown them all.</summary>
internal static class Veteran
{
    /// <summary>A level of eight cells by eight, the largest size there is.</summary>
    public const int LargestLevel = 1780;

    public static void Prepare(GameDriver game)
    {
        var (player, daily, battles) = (Prefs.Player, Prefs.Daily, Prefs.Pve);
        player.IsShowTutorialWordMeaning = player.IsRocketEnable = player.ClickedNextButton = player.ShownGiftForLevel = true;
        daily.WasInDailyMenu = daily.ClickedPlayDaily = daily.ShownGameplayTutorial = true;
        battles.WasInPveMenu = battles.ClickedPlay = true;
        Prefs.AlbumPrefs.SetIsTutorialShowed(true);
        GameDriver.KnowFlask(collected: 2, needed: 20);
        game.SetRemote(ConfigKeys.AdSettings, """{ "banner_start_delay": 0, "banner_session_delay": 0 }""");
    }

    /// <summary>On the largest board, with an album picture behind it and the banner below.</summary>
    public static GameDriver AtLargestBoard()
    {
        var game = GameDriver.AtPictureLevel(LargestLevel, picture: 3, Prepare);
        game.WaitForPictures();
        game.GetThrough(() => game.IsBannerUp, "the banner is up");
        if (game.Board is not { Cells.Count: 64, PictureView.IsPictureActivity: true })
            throw new InvalidOperationException($"Level {LargestLevel} is not eight by eight over a picture.");
        return game;
    }

    public static GameDriver AtMenu()
    {
        var game = GameDriver.AtMenu(LargestLevel, g =>
        {
            Prepare(g);
            GameDriver.CollectPictures(5, 4);
        });
        game.WaitForPictures();
        return game;
    }

    /// <summary>Takes whatever the level earns, and stays on the progress screen.</summary>
    public static void FinishLevel(GameDriver game)
    {
        game.FinishLevelForProgress();
        game.GetThrough(() => game.Scene.GameProgressController.IsEnabled, "the progress screen has its buttons");
    }
}
