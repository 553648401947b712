using Lexigrove.Driver;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak;

/// <summary>The saved games that rounds begin with.</summary>
internal static class Saves
{
    // New, just before each unlock and the end of a pack, and far on with every mode open.
    private static readonly int[] Levels = [0, 0, 3, 7, 13, 20, 28, 38, 65, 155, 700, PacksInfo.TotalCommonLevels - 3];

    public static Action<GameDriver> Pick(Round round)
    {
        var chance = round.Chance;
        var (level, coins) = (Levels[chance.Next(Levels.Length)], chance.GetItems([0, 150, 5000], 1)[0]);
        round.Note($"From level {level} in \"{round.Language}\" with {coins} coins");
        return game =>
        {
            if (chance.Next(3) == 0)
                game.LiftAdPacing();
            if (chance.Next(3) == 0)
                game.SellNoAds();
            if (level == 0)
                return;
            foreach (var language in Locales.LocaleNames)
                Prefs.Player.UpdateProgress(level, language);
            CurrencyManager.Coins.Count = coins;
        };
    }

    /// <summary>
    /// Makes a data folder that has been played in for two sittings, with files of the player's own in it. Every other seed
    /// gives it as a kill leaves it, with the store's journal beside the store.
    /// </summary>
    public static (string Folder, Standing Standing) LivedIn(Round round)
    {
        var game = round.Start(g =>
        {
            Prefs.Player.UpdateProgress(25, round.Language);
            CurrencyManager.Coins.Count = 5000;
            Prefs.Pve.WasInPveMenu = Prefs.Daily.WasInDailyMenu = true;
            // Some way into every mode, so that a loss there shows.
            (Prefs.Daily.Level, Prefs.Daily.TotalStarsCount, Prefs.Pve.Trophies, Prefs.Pve.LastPveLevelId) = (4, 9, 30, 6);
            Prefs.AlbumPrefs.SetAlbumPictureFinish(2);
            Prefs.Provider.SetBool("_IsAutoLoginKey", true);
            g.WriteFile("settings.json", """{ "connectivity": { "offline": false } }""");
            g.LiftAdPacing();
        });
        game.ClickThrough("ShopTab");
        game.Order(game.Catalogue.SaleHandful);
        var monkey = new Monkey(game, round.Chance, round.Note);
        for (var input = 0; input < 600; input++)
            monkey.Move();
        monkey.LetGo();
        game.Restart();
        new SteadyPlayer(game, round.Note).FinishALevel();
        game.Advance(10);

        var (folder, standing) = (Path.Combine(round.Folder, "lived-in"), Standing.Now);
        if (round.Seed % 2 == 0)
            Folders.Copy(round.DataFolder, folder);
        game.Dispose();
        if (round.Seed % 2 != 0)
            Folders.Copy(round.DataFolder, folder);
        return (folder, standing);
    }
}
