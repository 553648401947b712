using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lexigrove.Desktop.Display;

/// <summary>
/// Finds out in a short-lived process of the game's own whether OpenGL draws on a graphics card here. A driver once
/// loaded stays mapped, tens of megabytes of it, even after the game has chosen to draw in software.
/// </summary>
internal static unsafe class GlProbe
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

    /// <summary>In the game: the verdict kept in the data folder, or a new one.</summary>
    public static GlVerdict Ask()
    {
        var (path, machine) = (App.DataPath(GlVerdict.FileName), Machine());
        if (GlVerdict.Read(path, machine, Clock.UtcNow) is { } kept)
            return kept;
        var verdict = Run(machine);
        if (verdict != null)
            verdict.Save(path);
        return verdict ?? new GlVerdict(false, "", machine, Clock.UtcNow);
    }

    /// <summary>In the probe's process: opens a hidden window through OpenGL, and says what draws it.</summary>
    public static string Probe()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            return "";
        GlRenderer.RequestFormat();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | (SDL_WindowFlags)SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow("Lexigrove", 64, 64, flags);
        try
        {
            using var renderer = window == null ? null : GlRenderer.TryCreate(window);
            return renderer == null ? "" : $"{Usable}\n{renderer.Device}";
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }

    private static GlVerdict? Run(string machine)
    {
        var (program, arguments) = OwnCommand();
        using var probe = new Process { StartInfo = new(program, arguments) { RedirectStandardOutput = true } };
        try
        {
            probe.Start();
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"OpenGL cannot be probed, so the game draws in software: {exception.Message}");
            return null;
        }
        if (!probe.WaitForExit(Patience))
        {
            probe.Kill();
            Log.Warning($"Probing OpenGL took over {Patience.TotalSeconds} s, so the game draws in software this time.");
            return null;
        }
        var answer = probe.StandardOutput.ReadToEnd().Split('\n', 2, StringSplitOptions.TrimEntries);
        // A driver that brings its probe down would bring the game down too.
        if (probe.ExitCode != 0)
            Log.Warning($"Probing OpenGL ended with code {probe.ExitCode}, so the game draws in software.");
        var isUsable = probe.ExitCode == 0 && answer is [Usable, _];
        return new GlVerdict(isUsable, isUsable ? answer[1] : "", machine, Clock.UtcNow);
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
