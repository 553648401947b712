/*
 * Turns the arguments into an immutable record, reading them from left to right. Each option
 * replaces the record with a changed copy, and one that needs a value takes the next argument off
 * the same queue. An unknown option or an unfit value ends the parse with a LaunchException.
 */
using Lexigrove.Desktop.Display;

namespace Lexigrove.Desktop.Launch;

/// <summary>The options that the game was started with.</summary>
internal sealed record CommandLine
{
    private const string Help = """
        usage: lexigrove [--data-dir DIR] [--renderer gl|software] [--notification daily] [--version] [--help]

          --data-dir DIR        keep progress, settings and logs in DIR instead of the per-user folder
          --renderer gl         draw with OpenGL, even where OpenGL itself draws in software
          --renderer software   draw without OpenGL
                                (by default: OpenGL on a graphics card, and software otherwise)
          --notification daily  start as the daily reminder does, on the daily levels
        """;

    /// <summary>Null for the per-user folder.</summary>
    public string? DataFolder { get; private init; }

    /// <summary>
    /// Stays RendererChoice.Default, the enum's zero, when the option is not given.
    /// </summary>
    public RendererChoice Renderer { get; private init; }

    public string? Notification { get; private init; }

    /// <summary>A text to print instead of starting the game.</summary>
    public string? Answer { get; private init; }

    public static CommandLine Parse(string[] args)
    {
        var line = new CommandLine();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var option))
        {
            // A repeated option overrides the earlier one: "--renderer gl --renderer software"
            // gives Software. An Answer does not stop the loop, so a bad option after --version
            // still throws.
            line = option switch
            {
                "--data-dir" => line with { DataFolder = Value("a folder", value => value != "" && !value.StartsWith("--")) },
                "--renderer" => line with
                {
                    Renderer = Value("gl or software", value => value is "gl" or "software") == "gl"
                        ? RendererChoice.OpenGl
                        : RendererChoice.Software,
                },
                "--notification" => line with { Notification = Value("daily", value => value == "daily") },
                "--version" => line with { Answer = $"Lexigrove {App.Version}" },
                "--help" or "-h" => line with { Answer = Help },
                GlProbe.Option => line with { Answer = GlProbe.Probe() },
                _ => throw new LaunchException($"Lexigrove has no option {OutsideText.Quote(option)}; --help lists the ones it has."),
            };

            // Dequeues the value, so the loop does not meet it as an option. With "--data-dir
            // --version" the check refuses "--version" as a folder and this throws; it throws too
            // when no argument is left.
            string Value(string expected, Predicate<string> isAllowed) => rest.TryDequeue(out var value) && isAllowed(value)
                ? value
                : throw new LaunchException($"The option {option} must be followed by {expected}.");
        }
        return line;
    }
}
