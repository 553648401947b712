using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelContent;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// Endless levels one after another. Once the first are played, no file of the data folder may grow with their number:
/// the store and its backup keep a count of plays for each board drawn, a key of some 60 bytes, and the analytics
/// records replace a full file with the next. The write-ahead log is checkpointed at some 4 MB, and the album's pictures
/// and the level files are as many as the album's sets and the packs.
/// </summary>
internal sealed class GrowthTrial() : Trial("growth", fullRounds: 1, shortRounds: 1)
{
    private const int WarmUp = 50, BytesABoard = 128, SpareBytes = 64 << 10, MostWriteAheadLog = 5 << 20;

    public override void Play(Round round)
    {
        var levels = round.Options.IsShort ? 120 : 4000;
        var game = round.Start(_ => Prefs.Player.UpdateProgress(PacksInfo.TotalCommonLevels, round.Language));
        var health = new Health(game, round.Tally);
        game.OpenLevel();
        var first = new Dictionary<string, long>();
        for (var level = 0; level < levels; level++)
        {
            if (level == WarmUp)
            {
                // A restart closes the store, which writes the whole of it into its file.
                game.Restart();
                first = Sizes(round.DataFolder);
                game.OpenLevel();
            }
            round.Note($"Endless level {level} in \"{round.Language}\"");
            game.PlayLevels();
            health.Check();
            round.Tally.Count("endless levels");
        }
        game.Dispose();

        var packs = PacksInfo.Instance;
        var pool = Enumerable.Range(InfinityLevels.MinRandomLevelPack, Constants.MaxLevelPack - InfinityLevels.MinRandomLevelPack)
            .Sum(pack => packs.PackLevelsCount[pack]);
        foreach (var (file, size) in Sizes(round.DataFolder).Where(file => !file.Key.StartsWith("Albums") && !file.Key.StartsWith("Levels")))
        {
            long bound = file switch
            {
                _ when file.EndsWith(".jsonl", StringComparison.Ordinal) => 2L * RecordFile.LargestSize,
                "prefs.db-wal" => MostWriteAheadLog,
                "prefs.db" or "prefs.db.backup" => first.GetValueOrDefault(file) + SpareBytes + (long)pool * BytesABoard,
                _ => first.GetValueOrDefault(file) + SpareBytes,
            };
            round.Tally.KeepMost($"KB of {file}", size >> 10);
            Round.Require(size <= bound, $"{file} has grown to {size} bytes over {levels} endless levels, beyond {bound}.");
        }
    }

    private static Dictionary<string, long> Sizes(string folder) =>
        Folders.Files(folder).ToDictionary(file => file, file => new FileInfo(Path.Combine(folder, file)).Length);
}
