using System.Text.Json;
using Lexigrove.Driver;
using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Nodes;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Soak;
using static Lexigrove.Driver.LoopbackServer;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>
/// The memory of the build for players with its album open, as shipped and with every picture a small file of a huge
/// one from a server on this machine. Each decoder is held to its peak, not just to what it keeps.
/// </summary>
internal static class AlbumBench
{
    private const int Pictures = 6;
    private const string Playable = "The main scene is open";

    private static readonly (string Name, Func<byte[]>? Picture)[] Albums =
    [
        ("as shipped", null),
        ("of 4,096² GIFs", () => PictureBombs.WholeGif(4096)),
        ("of 4,096² JPEGs", () => PictureBombs.Jpeg(4096)),
        ("of progressive 4,096² JPEGs", () => PictureBombs.ProgressiveJpeg(4096)),
    ];

    public static void Measure(Report report)
    {
        // The bare loop and one picture shown whole, at the most that the album decodes whole.
        var budget = Math.Round(2.1 * report.Bare.Memory + Report.Megabytes(Texture.LargestWhole * 4L), 1);
        foreach (var (name, picture) in Albums)
        {
            var bytes = picture?.Invoke();
            using var server = new LoopbackServer(_ => new Answer(bytes ?? []));
            var saved = Directory.CreateTempSubdirectory("lexigrove-").FullName;
            try
            {
                var toAlbum = Rehearse(saved, bytes == null ? null : server.Url);
                using var game = new RealGame(saved, RealGame.DefaultRenderer);
                game.WaitForLog(Playable);
                toAlbum.ForEach(game.Repeat);
                // The album's pictures are fetched, decoded and shown.
                Thread.Sleep(TimeSpan.FromSeconds(8));
                report.AtMost($"Memory, album {name}", budget, game.PeakMemory, "MB",
                    "2.1 × the bare loop and one picture decoded whole; the default renderer");
            }
            finally
            {
                Directory.Delete(saved, recursive: true);
            }
        }
    }

    private static List<Gesture> Rehearse(string saved, string? url)
    {
        using var twin = GameDriver.AtMenu(12, game =>
        {
            Veteran.Prepare(game);
            Prefs.AlbumPrefs.SetAutoScrollFromFinishToStart(false);
            // All but one, so that the set opens on its pictures rather than on its reward.
            GameDriver.CollectPictures(Pictures - 1);
            if (url == null)
                return;
            var title = new { en = "From the web" };
            var set = new { name = "web", title, pictures = Enumerable.Repeat(new { title }, Pictures) };
            game.SetRemote(ConfigKeys.AlbumSets, JsonSerializer.Serialize(new { url, sets = new[] { set } }));
        });
        twin.WaitForPictures();
        twin.Restart();
        Folders.Copy(twin.DataFolder, saved);
        // Its first set, with every picture in its cell, then the first picture at the size of the screen.
        var first = twin.Album.AlbumSetsConfig.SetItems[0].PictureItems[0].PictureId;
        return Gesture.Record(twin, () =>
        {
            twin.OpenAlbum();
            twin.Click($"Set-{first[..first.LastIndexOf('_')]}");
            twin.Advance(2);
            if (twin.Shown<Node>().FirstOrDefault(node => node.Name == $"Picture-{first}") is { } picture && twin.CanClick(picture))
            {
                twin.Click(picture);
                twin.Advance(2);
            }
        });
    }
}
