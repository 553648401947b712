/*
 * Plays on a small file system that a ballast file fills either before the game starts or once it
 * is running. After random play and a finished level, the ballast may be removed to make room;
 * then the game is closed and started again with the disk freed, and its standing is compared with
 * the one before. Each round works in its own folder on that disk, which is copied out and deleted
 * at the end.
 */
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>The game on a disk that is really full, or soon will be; the player then either quits or makes room.</summary>
internal sealed class DiskTrial() : Trial("disk", fullRounds: 48, shortRounds: 2)
{
    private const long LargestDisk = 64 << 20;

    /// <summary>
    /// Rounds share the one small disk, so a second would upset how full it is.
    /// </summary>
    public override bool RunsAlone => true;

    public override string? Obstacle(SoakOptions options) =>
        options.SmallDisk is { } disk && new DriveInfo(disk).TotalSize <= LargestDisk
            ? null
            : "it needs --small-disk with a file system of 64 MB at most, such as: mount -t tmpfs -o size=16m none DIR";

    public override void Play(Round round)
    {
        var chance = round.Chance;
        var (isNew, fillsInPlay, makesRoom) = (chance.Next(4) == 0, chance.Next(3) == 0, chance.Next(2) == 0);
        // Zero in at least half the rounds, otherwise up to 63 blocks of 4096 bytes, or 258,048
        // bytes.
        var room = chance.Next(2) * chance.Next(64) * 4096;
        var disk = Path.Combine(round.Options.SmallDisk!, Path.GetFileName(round.Folder));
        var (folder, ballast) = (Path.Combine(disk, "data"), Path.Combine(disk, "ballast"));
        try
        {
            Folders.Copy(isNew ? round.DataFolder : Saves.LivedIn(round).Folder, folder);
            round.Note($"New player: {isNew}, fills in play: {fillsInPlay}, bytes left: {room}, makes room: {makesRoom}");
            if (!fillsInPlay)
                Fill(ballast, room);
            var game = round.Start(folder: folder);
            var (first, language) = (Standing.Now, Prefs.Player.Lang);
            if (fillsInPlay)
                Fill(ballast, room);

            var monkey = new Monkey(game, chance, round.Note);
            for (var input = 0; input < 200; input++)
                monkey.Move();
            monkey.LetGo();
            new SteadyPlayer(game, round.Note).FinishALevel();
            if (makesRoom)
                File.Delete(ballast);
            // Gives the running game time after room was made, before its standing and messages
            // are read.
            game.Advance(10);

            var (last, wasTold) = (Standing.Now, game.Platform.Messages.Count > 0);
            game.Dispose();
            // Deleting a file that is already gone does nothing, so this suits both cases.
            File.Delete(ballast);
            Standing found = default;
            game = round.Start(_ => found = Standing.Now, folder);
            // A difference is allowed only if the player had a message and no room was made.
            Round.Require(found == last || (wasTold && !makesRoom), $"{last} came back as {found}.");
            Round.Require(Prefs.Player.LastLevel(language) >= first.Level, "Progress saved earlier is lost.");
            new SteadyPlayer(game, round.Note).FinishALevel();
            new Health(game, round.Tally).Check();
            game.Dispose();
            round.Tally.Count(wasTold ? "players told" : "players who never ran out");
        }
        finally
        {
            // Runs after a failure too: the evidence is kept, and the disk is emptied for the next
            // round.
            Folders.Copy(folder, Path.Combine(round.Folder, "from-the-disk"));
            Directory.Delete(disk, recursive: true);
        }
    }

    private static void Fill(string ballast, int room)
    {
        // Without a buffer, a full disk fails inside the loop rather than when the stream closes.
        using var stream = new FileStream(ballast, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            for (var block = new byte[4096]; ;)
                stream.Write(block);
        }
        catch (IOException)
        {
            // The loop ends only by this exception; cutting the file then frees the wanted room,
            // or all of it if the file is shorter.
            stream.SetLength(Math.Max(0, stream.Length - room));
        }
    }
}
