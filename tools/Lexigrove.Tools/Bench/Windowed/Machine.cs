using System.Diagnostics;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>What the window benches need of the machine: the programs that drive and cover the window, and a display large enough.</summary>
internal static class Machine
{
    private const string Server = "xvfb-run --server-args='-screen 0 1920x2160x24'";

    // xdotool moves the pointer and finds the window, xlogo covers it, and xwd photographs a screen that went wrong.
    private static readonly (string Program, string Package)[] Programs =
        [("xdotool", "xdotool"), ("xlogo", "x11-apps"), ("xwd", "x11-apps")];

    /// <summary>Null when all is there, which it says in a line; otherwise the line that says what is missing and how to get it.</summary>
    public static string? Lacks()
    {
        if (LacksPrograms(Environment.GetEnvironmentVariable("PATH") ?? "") is { } lacking)
            return lacking;
        var (width, height) = RealGame.Large;
        if (DisplaySize() is not var (shown, tall))
            return $"The window benches need an X display of at least {width} x {height}: run them under {Server}.";
        if (shown < width || tall < height)
            return $"The display is {shown} x {tall}, smaller than the window of {width} x {height}: run the benches under {Server}.";
        Console.WriteLine($"Window: {string.Join(", ", Programs.Select(need => need.Program))} found, a display of {shown} x {tall}.");
        return null;
    }

    /// <summary>The line that names the programs missing from the folders of <paramref name="searchPath"/>, and their packages.</summary>
    public static string? LacksPrograms(string searchPath)
    {
        var missing = Programs
            .Where(need => !searchPath.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, need.Program))))
            .ToList();
        return missing.Count == 0 ? null
            : $"The window benches need {string.Join(", ", missing.Select(need => need.Program))}: "
                + $"apt-get install {string.Join(' ', missing.Select(need => need.Package).Distinct())}.";
    }

    private static (int Width, int Height)? DisplaySize()
    {
        using var tool = new Process
        {
            StartInfo = new("xdotool", "getdisplaygeometry") { RedirectStandardOutput = true, RedirectStandardError = true },
        };
        tool.Start();
        var shown = tool.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.TrimEntries);
        tool.WaitForExit();
        return tool.ExitCode == 0 && shown is [var width, var height] ? (int.Parse(width), int.Parse(height)) : null;
    }
}
