/*
 * Runs the tool command whose name matches the first argument, passes it the remaining arguments
 * and returns its result as the exit code.
 */
using System.Globalization;
using Lexigrove.Tools;
using Lexigrove.Tools.Album;
using Lexigrove.Tools.Battles;
using Lexigrove.Tools.Bench;
using Lexigrove.Tools.Gallery;
using Lexigrove.Tools.Levels;
using Lexigrove.Tools.Soak;
using Lexigrove.Tools.Sounds;

// The same inputs must give the same files in every region.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

Command[] commands =
[
    GalleryCommand.Command,
    LevelsCommand.Command,
    AlbumCommand.Command,
    SoundsCommand.Command,
    BattlesCommand.Command,
    SoakCommand.Command,
    BenchCommand.Command,
];

// With no arguments the name sought is null, and the run falls through to the usage text.
if (commands.FirstOrDefault(c => c.Name == args.FirstOrDefault()) is { } command)
    return command.Run(args[1..]);

Console.Error.WriteLine("usage: dotnet run --project tools/Lexigrove.Tools -- COMMAND");
foreach (var known in commands)
    Console.Error.WriteLine($"  {known.Name} {known.Usage}");
// Nothing was run, so a calling script sees a failure.
return 2;
