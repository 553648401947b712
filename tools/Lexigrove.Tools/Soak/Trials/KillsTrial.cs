using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// A process that plays on one data folder is killed again and again. Each time, all that is saved must be just as it was
/// at the end of one frame of its last second. A replay kills near the same frame, not at the same instruction, so the
/// folder is also kept as the last kill left it.
/// </summary>
internal sealed class KillsTrial() : Trial("kills", fullRounds: 40, shortRounds: 2)
{
    public override void Play(Round round)
    {
        if (round.Seed % 4 != 1)
            round.Start(Saves.Pick(round)).Dispose();
        for (var kills = round.Options.IsShort ? 2 : 5; kills > 0; kills--)
        {
            // The start-up writes the most files, so it gets more than its share.
            var (seed, frames) = (round.Chance.Next(), round.Chance.Next(round.Chance.Next(4) == 0 ? 200 : 4000));
            round.Note($"Killing after {frames} frames: soak {DoomedGame.Option} DIR {seed}");
            var moments = DoomedGame.RunAndKill(round.DataFolder, seed, frames);
            Folders.Copy(round.DataFolder, Path.Combine(round.Folder, "as-killed"));
            CheckRestart(round, moments);
            round.Tally.Count("kills");
        }
    }

    private static void CheckRestart(Round round, List<DoomedGame.Moment> moments)
    {
        var fingerprint = 0L;
        var game = round.Start(_ => fingerprint = DoomedGame.Fingerprint());
        var index = moments.FindLastIndex(moment => moment.Fingerprint == fingerprint);
        Round.Require(index >= 0, "What was saved is not what the game held at the end of any frame.");
        var age = moments[^1].Milliseconds - moments[Math.Min(index + 1, moments.Count - 1)].Milliseconds;
        Round.Require(age <= 1000, $"A change made {age} ms before the kill is lost.");
        round.Tally.KeepMost("oldest lost change in ms", age);

        var health = new Health(game, round.Tally);
        // Now and then the next process finds the level as the last one left it.
        if (round.Chance.Next(3) > 0)
            new SteadyPlayer(game, round.Note).FinishALevel();
        health.Check();
        game.Dispose();
    }
}
