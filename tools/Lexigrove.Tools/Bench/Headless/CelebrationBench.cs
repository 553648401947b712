/*
 * Measures how long frames take while the game celebrates. Each play function brings a game to the
 * brink of a celebration, then steps it inside FrameMeter.Film, which records only the frames of
 * the steps it is given. Measure keeps the drawn frames and holds their 99th percentile against a
 * multiple of the bare loop's frame. So preparation belongs before Film, and what should be
 * measured belongs inside it.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.Rewards.Boxes;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>Each celebration from its beginning to its end. Frames that draw nothing do not count in its favour.</summary>
internal static class CelebrationBench
{
    /// <summary>
    /// The entries are functions, so a game is made only when its turn comes, and it is disposed
    /// before the next one starts.
    /// </summary>
    private static readonly (string Name, Func<List<Frame>> Play)[] Celebrations =
    [
        ("Level done", () => FromLastWord(GameDriver.AtLevel(Veteran.LargestLevel, Veteran.Prepare))),
        ("Pack done", () => FromLastWord(GameDriver.AtLevel(PacksInfo.TotalCommonLevels - 1, Veteran.Prepare))),
        ("Picture won", () => FromLastWord(Veteran.AtLargestBoard())),
        ("Reward dialog", Reward),
        ("Artifact won", Artifact),
        ("Battle search", BattleSearch),
        ("Battle result", BattleResult),
    ];

    public static void Measure(Report report)
    {
        foreach (var (name, play) in Celebrations)
        {
            // At least one frame must have been drawn, since Max throws on an empty list.
            var times = play().Where(frame => frame.IsDrawn).Select(frame => frame.Milliseconds).ToList();
            // The limit is relative to this machine: if the bare loop takes 2 ms a frame, the
            // budget is 6 ms.
            report.AtMostTimes($"{name}, 99th percentile", 3, report.Bare.Frame, Report.Percentile(times, 99), "ms",
                $"{times.Count} frames, median {Report.Percentile(times, 50):0.0}, worst {times.Max():0.0}");
        }
    }

    /// <summary>
    /// Takes over the game it is given and disposes it once the film is done.
    /// </summary>
    private static List<Frame> FromLastWord(GameDriver started)
    {
        using var game = started;
        // All words but one are solved before filming, so the frames of ordinary play do not
        // dilute the percentile.
        game.SolveLevel(leave: 1);
        return FrameMeter.Film(game, () => game.PlayLevels());
    }

    private static List<Frame> Reward()
    {
        using var game = Veteran.AtLargestBoard();
        // A changed copy, which leaves the shared CommonCoins with its own count.
        var coins = ItemsManager.CommonCoins with { Count = 60 };
        // Waited for here so that the frames spent on it stay out of the film.
        game.WaitForVideo();
        return FrameMeter.Film(game, () =>
        {
            game.Scene.DialogsManager.ShowReceiveItemsDialog("bench").Setup(new()
            {
                TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
                ChangeCommonPanelLayer = true,
                Items = [coins, ItemsManager.CommonHintBulb, coins with { IsBonus = true }],
                AdPlacement = AdPlacements.RewardedBonusHint,
                ShowBox = true,
                CustomBox = new MovableBoxOpenView(game.Scene.CurrencyHeaderPanel.CoinsCurrencyView),
            });
            // Both halves are filmed: the dialog until it comes to rest, then the taking of the
            // reward.
            game.Settle();
            game.TakeReward();
        });
    }

    private static List<Frame> Artifact()
    {
        using var game = GameDriver.AtDaily(Veteran.Prepare);
        game.StartDaily();
        game.FinishDaily(stars: 3);
        return FrameMeter.Film(game, () =>
        {
            game.Settle();
            game.Click("LeaveDaily");
            // The flag turns the event into a condition that WaitUntil can test as it steps the
            // game. The film then goes on until the daily page is back.
            var isAwarding = false;
            game.DailyPage.OnArtifactReceive += (_, _) => isAwarding = true;
            game.WaitUntil(() => isAwarding);
            game.Settle();
            game.WaitForDailyPage();
        });
    }

    private static List<Frame> BattleSearch()
    {
        using var game = GameDriver.AtBattles(Veteran.Prepare);
        // StartBattle is the whole film; no word of the battle is played.
        return FrameMeter.Film(game, game.StartBattle);
    }

    private static List<Frame> BattleResult()
    {
        using var game = GameDriver.AtBattles(g =>
        {
            // Runs first, so that nothing it stores can replace the trophy and gift values set
            // after it.
            Veteran.Prepare(g);
            (Prefs.Pve.Trophies, Prefs.Pve.TrophiesForWins, Prefs.Pve.GiftAccum, Prefs.Pve.GiftTrophiesNeed) = (95, 10, 22, 30);
        });
        // The battle is started and solved outside the film, which leaves only its result to be
        // measured.
        game.StartBattle();
        game.SolveLevel();
        return FrameMeter.Film(game, () =>
        {
            // Waiting inside the film makes the dialog's arrival count as well.
            game.WaitFor<PveLevelCompleteDialogController>();
            game.Settle();
            game.CloseBattleResult();
            game.TakeReward();
        });
    }
}
