using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Lexigrove.Driver;
using Lexigrove.Tools.Soak;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>The build for players, running in a real window of the bare loop's size. The mouse is moved by xdotool.</summary>
internal sealed class RealGame : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;
    private readonly Process _process = new();
    private readonly Stopwatch _sinceLaunch = new();

    // Gestures are recorded in the bare loop's window, and a larger one shows the same canvas larger.
    private readonly float _scale;

    /// <summary>Starts it on a copy of a data folder, with gl, software or <see cref="DefaultRenderer"/>, in a window of so many pixels.</summary>
    public RealGame(string savedFolder, string renderer, (int Width, int Height)? window = null)
    {
        Folders.Copy(savedFolder, _folder);
        var (width, height) = window ?? Small;
        _scale = (float)width / Small.Width;
        AtomicFile.Write(Path.Combine(_folder, "window.json"), $$"""{ "width": {{width}}, "height": {{height}} }""");
        _process.StartInfo = new(Program, renderer == DefaultRenderer
            ? ["--data-dir", _folder]
            : ["--data-dir", _folder, "--renderer", renderer]);
        // A machine with no speakers is to run the mixer too.
        _process.StartInfo.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _sinceLaunch.Start();
        _process.Start();
    }

    /// <summary>The bare loop's window, and one of a tall phone's pixels.</summary>
    public static readonly (int Width, int Height) Small = (540, 960), Large = (1080, 1920);

    /// <summary>No option: the game chooses, as it does for players.</summary>
    public const string DefaultRenderer = "default";

    public static string Program =>
        Path.Combine(Repository.Root, "dist", $"lexigrove-{RuntimeInformation.RuntimeIdentifier}", "lexigrove");

    public double Memory
    {
        get
        {
            _process.Refresh();
            return Report.Megabytes(_process.WorkingSet64);
        }
    }

    public double PeakMemory
    {
        get
        {
            _process.Refresh();
            return Report.Megabytes(_process.PeakWorkingSet64);
        }
    }

    private string LogPath => Path.Combine(_folder, "logs", "lexigrove.log");

    /// <summary>Waits for a line of its log, and gives the seconds since the launch.</summary>
    public double WaitForLog(string text)
    {
        var log = LogPath;
        for (var waited = Stopwatch.StartNew(); !File.Exists(log) || !File.ReadAllText(log).Contains(text); Thread.Sleep(2))
        {
            if (_process.HasExited || waited.Elapsed.TotalSeconds > 30)
                throw new TimeoutException($"The game never logged \"{text}\"; {Photograph()}.\nIts last lines:\n{LastLines(log)}");
        }
        return _sinceLaunch.Elapsed.TotalSeconds;
    }

    /// <summary>Waits for a file that the game writes into its data folder, and copies it into <paramref name="folder"/>.</summary>
    public void KeepFile(string name, string folder)
    {
        var path = Path.Combine(_folder, name);
        for (var waited = Stopwatch.StartNew(); !File.Exists(path); Thread.Sleep(10))
        {
            if (_process.HasExited || waited.Elapsed.TotalSeconds > 30)
                throw new TimeoutException($"The game never wrote {name}.");
        }
        File.Copy(path, Path.Combine(folder, name), overwrite: true);
    }

    private static string LastLines(string log) =>
        File.Exists(log) ? string.Join('\n', File.ReadLines(log).Where(line => !line.Contains("[Analytic")).TakeLast(12)) : "";

    /// <summary>The seconds that the start-up asked for once its scene was loaded, as it logged them.</summary>
    public double Pace()
    {
        const string before = "own pace asks for ";
        var line = File.ReadLines(LogPath).First(line => line.Contains(before));
        var start = line.IndexOf(before, StringComparison.Ordinal) + before.Length;
        return double.Parse(line[start..line.IndexOf(' ', start)], CultureInfo.InvariantCulture);
    }

    /// <summary>Makes the gesture after a longer pause, since a real clock and real chance are less punctual.</summary>
    public void Repeat(Gesture gesture)
    {
        Thread.Sleep(TimeSpan.FromSeconds(0.5 + gesture.Pause * 1.5));
        var window = Xdotool($"search --onlyvisible --pid {_process.Id}").Trim();
        if (gesture.IsBack)
        {
            Xdotool($"windowfocus --sync {window} key Escape");
            return;
        }
        var moves = gesture.Pixels.Select(pixel => $"mousemove --window {window} {pixel.X * _scale:0} {pixel.Y * _scale:0} sleep 0.1").ToList();
        Xdotool($"{moves[0]} mousedown 1 {string.Join(' ', moves)} mouseup 1");
    }

    /// <summary>Puts another program's window wholly over the game's until the result is disposed.</summary>
    public IDisposable Cover()
    {
        var window = Xdotool($"search --onlyvisible --pid {_process.Id}").Trim();
        var shape = Xdotool($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        var geometry = $"{shape["WIDTH"]}x{shape["HEIGHT"]}+{shape["X"]}+{shape["Y"]}";
        var cover = Process.Start("xlogo", ["-geometry", geometry]);
        return new Covering(cover);
    }

    /// <summary>The share of one core, in per cent, that it uses during the next seconds, and how often its loop wakes.</summary>
    public Use ProcessorUse(float seconds)
    {
        var (before, slept) = (_process.TotalProcessorTime, Sleeps());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return new((_process.TotalProcessorTime - before).TotalSeconds / seconds * 100, (Sleeps() - slept) / seconds);
    }

    // The loop runs on the main thread, whose id is the process's; each time it sleeps and is woken counts once.
    private long Sleeps() => Use.Sleeps(File.ReadAllText($"/proc/{_process.Id}/task/{_process.Id}/status"));

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // What the screen showed when the game stopped doing what was expected of it, kept beyond the game's own folder.
    private static string Photograph()
    {
        var path = Path.Combine(Path.GetTempPath(), $"lexigrove-screen-{DateTime.Now:HHmmss}.xwd");
        try
        {
            using var camera = Process.Start("xwd", ["-root", "-silent", "-out", path]);
            camera.WaitForExit();
            return camera.ExitCode == 0 ? $"the screen is in {path}" : "the screen could not be taken";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "there is no xwd to take the screen";
        }
    }

    private sealed class Covering(Process cover) : IDisposable
    {
        public void Dispose()
        {
            cover.Kill();
            cover.WaitForExit();
            cover.Dispose();
        }
    }

    private static string Xdotool(string script)
    {
        using var tool = new Process { StartInfo = new("xdotool", script) { RedirectStandardOutput = true } };
        tool.Start();
        return tool.StandardOutput.ReadToEnd();
    }
}
