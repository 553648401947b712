/*
 * Kills a real writer process at chosen moments and checks that the database then holds one round
 * whole. KillWriter runs EndlessWriter on the app's folder, and the restart opens what the kill
 * left there. The folder is kept throughout, so the rounds count on from case to case.
 */
using System.Diagnostics;
using Lexigrove.Engine.Storage;

namespace Lexigrove.Tests.Engine.Storage;

public class PreferenceStoreKillTests
{
    [Fact]
    public void AProcessKilledWhileItWritesLeavesOneWholeRound()
    {
        using var app = new HeadlessApp();
        // The first kills fall into the file's creation, the later ones all over a commit and its checkpoint.
        foreach (var (commitsBefore, delay) in new[] { (0, 5), (0, 60), (1, 0), (1, 4), (1, 9), (2, 14), (2, 20), (3, 30) })
        {
            var committed = KillWriter(app.DataFolder, commitsBefore, delay);

            app.Restart();
            var store = PreferenceStore.Current;
            var round = store.Get("round", 0);
            // The last round printed may or may not have been committed: if that was 3, both 2 and
            // 3 are right.
            Assert.InRange(round, committed, committed + 1);
            Assert.Equal(round == 0 ? 0 : EndlessWriter.KeyCount, store.Values.Values.Count(EndlessWriter.ValueOf(round).Equals));
            // The extra key is the round number itself.
            Assert.Equal(round == 0 ? 0 : EndlessWriter.KeyCount + 1, store.Values.Count);
            Assert.Empty(app.Platform.Messages);
        }
    }

    /// <summary>Returns the last round that the writer is known to have committed.</summary>
    private static int KillWriter(string folder, int commitsBefore, int delayMilliseconds)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(EndlessWriter).Assembly.Location, folder];
        using var writer = Process.Start(new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true })!;
        // Each ReadLine waits for a round, so the delay starts once commitsBefore rounds are
        // committed.
        var lines = Enumerable.Range(0, commitsBefore + 1).Select(_ => writer.StandardOutput.ReadLine()).ToList();
        Thread.Sleep(delayMilliseconds);
        Assert.False(writer.HasExited);
        writer.Kill();
        writer.WaitForExit();
        // Rounds printed during the delay are still in the pipe and count too.
        lines.AddRange(writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return int.Parse(lines[^1]!) - 1;
    }
}
