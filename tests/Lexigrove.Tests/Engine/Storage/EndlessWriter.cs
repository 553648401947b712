/*
 * Overwrites the same keys with the current round's text in an endless loop, going on from the
 * stored round, so that the values left by a killed run show their round.
 */
using Lexigrove.Engine.Storage;

namespace Lexigrove.Tests.Engine.Storage;

/// <summary>A real process that rewrites every key, round after round, until killed.</summary>
internal static class EndlessWriter
{
    public const int KeyCount = 3000;

    public static string ValueOf(int round) => $"{round}".PadRight(1000, '.');

    public static void Run(string folder)
    {
        using var app = new HeadlessApp(folder);
        var store = PreferenceStore.Current;
        while (true)
        {
            var round = store.Get("round", 0) + 1;
            store.Set("round", round);
            for (var i = 0; i < KeyCount; i++)
                store.Set($"key{i}", ValueOf(round));
            store.Save();
            // Printed before the step that completes the save, so this round may still be lost.
            Console.WriteLine(round);
            app.Step();
        }
    }
}
