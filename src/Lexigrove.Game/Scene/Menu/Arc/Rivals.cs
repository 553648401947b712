/*
 * Keeps a stored list of computer players whose scores grow with the time since the last run.
 * Simulate drops unreadable entries, raises the scores and removes whoever has reached the total
 * score. GenerateBots then fills the gaps, and list and time are saved together.
 */
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.Menu.Arc;

/// <summary>The computer players on the packs arc, who move on while the player is away.</summary>
public static class Rivals
{
    private const int IdCount = 20, PercentAnHour = 3, PacksLeftFree = 3;

    private static PacksInfo Packs => PacksInfo.Instance;

    /// <summary>The stored rivals, first moved on by the whole hours since they last were.</summary>
    public static List<PlayerInfo> Simulate()
    {
        var rivals = Prefs.Player.FriendsInfoList.FindAll(IsReadable);
        if (rivals.Count > 0)
        {
            var hours = (int)(Clock.Now - Prefs.Player.LastBotsSimulationDate).TotalHours;
            // Nothing is saved on this way out, so the stored time stands and part hours add up:
            // calls 40 and 80 minutes after it count 0 and 1.
            if (!rivals[0].IsBot || hours < 1)
                return rivals;
            foreach (var rival in rivals)
            {
                // A score of 200 after 10 hours gives 10 * 3 * 200 / 100 = 60; float and
                // saturation keep a long absence from overflowing.
                var reach = int.CreateSaturating(MathF.Round((float)hours * PercentAnHour * rival.Score / 100));
                rival.Score = int.CreateSaturating((long)rival.Score + Dice.Range(0, Math.Max(1, reach)));
            }
            rivals.RemoveAll(rival => rival.Score >= Packs.TotalScore());
        }
        GenerateBots(rivals);
        Prefs.Player.FriendsInfoList = rivals;
        Prefs.Player.LastBotsSimulationDate = Clock.Now;
        return rivals;
    }

    private static bool IsReadable(PlayerInfo rival)
    {
        // The id must parse, because GenerateBots and the arc view parse it again without a check.
        if (int.TryParse(rival.Id, out var id) && id >= 0 && rival.Score >= 0)
            return true;
        Log.Error($"Dropped the damaged rival {OutsideText.Quote(rival.Description())}.");
        return false;
    }

    // Fills the list up, each newcomer with an id and a pack of its own.
    private static void GenerateBots(List<PlayerInfo> rivals)
    {
        var ids = rivals.Select(rival => int.Parse(rival.Id)).ToHashSet();
        var packs = rivals.Select(rival => Packs.ScoreToLevelInfo(rival.Score).X).ToHashSet();
        while (rivals.Count < Constants.MaxBotsCount)
        {
            var (speed, id) = (Dice.Range(60, 150), Dice.Range(0, IdCount));
            // Add both tests and reserves the id; a taken 19 wraps round to 0.
            while (!ids.Add(id))
                id = (id + 1) % IdCount;
            // The last three packs are left out, so no newcomer starts there.
            var pack = Enumerable.Range(0, Packs.PacksCount - PacksLeftFree).Except(packs).ToList().Random();
            packs.Add(pack);
            var score = Packs.LevelInfoToScore(pack, Dice.Range(0, Packs.PackLevelsCount[pack]));
            rivals.Add(new PlayerInfo(id.ToString(), score, isBot: true, speed));
        }
    }
}
