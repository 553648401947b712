using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lexigrove.Desktop.Display;

/// <summary>
/// Finds out in a short-lived process of the game's own whether OpenGL draws on a graphics card here. A driver once
/// loaded stays mapped, tens of megabytes of it, even after the game has chosen to draw in software.
/// </summary>
internal static class GlProbe
{
    /// <summary>Makes the program print a verdict instead of starting the game; players have no use for it.</summary>
    public const string Option = "--probe-opengl";

    private const string Usable = "usable";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // What decides which driver OpenGL loads, besides the libraries installed.
    private static readonly string[] Settings =
    [
        "DISPLAY", "WAYLAND_DISPLAY", "XDG_SESSION_TYPE", "SDL_VIDEO_DRIVER", "LIBGL_ALWAYS_SOFTWARE", "GALLIUM_DRIVER",
        "MESA_LOADER_DRIVER_OVERRIDE", "__GLX_VENDOR_LIBRARY_NAME", "LD_LIBRARY_PATH",
    ];

    /// <summary>
    /// In the game: the verdict kept in the data folder. Without one the game draws in software this time, which works
    /// everywhere, while a probe finds the verdict for the next start without holding up this one.
    /// </summary>
    public static GlVerdict? Ask()
    {
        var (path, machine, now) = (App.DataPath(GlVerdict.FileName), Machine(), Clock.UtcNow);
        if (GlVerdict.Read(path, machine, now) is { } kept)
            return kept;
        Log.Info("OpenGL is probed for the next start; until then the game draws in software.");
        Keep(path, App.Current.Scheduler.RunInBackground(() => Run(machine, now))).Forget();
        return null;
    }

    /// <summary>In the probe's process: opens a hidden window through OpenGL, and says what draws it.</summary>
    public static unsafe string Probe()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            return "";
        GlBackend.RequestFormat();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | (SDL_WindowFlags)SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow("Lexigrove", 64, 64, flags);
        try
        {
            using var backend = window == null ? null : GlBackend.TryCreate(window);
            return backend == null ? "" : $"{Usable}\n{backend.Device}";
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }

    private static async Task Keep(string path, Task<(GlVerdict? Verdict, string? Problem)> probing)
    {
        var (verdict, problem) = await probing;
        if (problem != null)
            Log.Warning(problem);
        if (verdict == null)
            return;
        verdict.Save(path);
        Log.Info($"OpenGL draws with {(verdict.IsUsable ? OutsideText.Quote(verdict.Device) : "nothing")} here, as the probe found.");
    }

    private static (GlVerdict?, string?) Run(string machine, DateTime now)
    {
        var (program, arguments) = OwnCommand();
        using var probe = new Process { StartInfo = new(program, arguments) { RedirectStandardOutput = true } };
        try
        {
            probe.Start();
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            return (null, $"OpenGL cannot be probed, so the game keeps to software: {OutsideText.Reason(exception)}");
        }
        if (!probe.WaitForExit(Patience))
        {
            probe.Kill();
            return (null, $"Probing OpenGL took over {Patience.TotalSeconds} s; it is tried again at the next start.");
        }
        var answer = probe.StandardOutput.ReadToEnd().Split('\n', 2, StringSplitOptions.TrimEntries);
        var isUsable = probe.ExitCode == 0 && answer is [Usable, _];
        // A driver that brings its probe down would bring the game down too.
        var problem = probe.ExitCode == 0 ? null : $"Probing OpenGL ended with code {probe.ExitCode}, so the game keeps to software.";
        return (new GlVerdict(isUsable, isUsable ? answer[1] : "", machine, now), problem);
    }

    private static (string Program, string[] Arguments) OwnCommand()
    {
        var program = Environment.ProcessPath ?? "lexigrove";
        // Started as "dotnet lexigrove.dll", the program is the host and the game is its first argument.
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? (program, [Environment.GetCommandLineArgs()[0], Option])
            : (program, [Option]);
    }

    private static string Machine()
    {
        var parts = new List<string> { App.Version, RuntimeInformation.OSDescription };
        parts.AddRange(Settings.Select(name => $"{name}={Environment.GetEnvironmentVariable(name)}"));
        if (OperatingSystem.IsLinux())
        {
            // Installing or updating a driver rewrites the libraries' cache, and a new card shows among the devices.
            parts.Add($"{File.GetLastWriteTimeUtc("/etc/ld.so.cache"):O}");
            string[] devices = Directory.Exists("/dev/dri") ? Directory.GetFileSystemEntries("/dev/dri") : [];
            parts.Add(string.Join(',', devices.Order()));
        }
        return string.Join("; ", parts);
    }
}
