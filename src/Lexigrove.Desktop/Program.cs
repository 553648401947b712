using Lexigrove.Desktop;
using Lexigrove.Desktop.Devices;
using Lexigrove.Desktop.Launch;
using Lexigrove.Game.Composition;

FreeMemory.ShapeAllocator();
try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.Answer is { } answer)
    {
        Console.WriteLine(answer);
        return 0;
    }

    // Under way while the data folder is claimed, which loads the database library.
    LexigroveGame.WarmUp();
    var install = LexigroveGame.CheckInstall();
    using var folder = DataFolder.Claim(commandLine.DataFolder);
    using var log = new LogFile(Path.Combine(folder.Path, "logs"));
    return CrashReport.Guard(log, () => Host.Run(commandLine, folder, log, install));
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    // Someone who started the game from its icon has no console to read, and a script must not wait on a box.
    if (args.Length == 0)
        MessageBox.Show(refusal.Message);
    return 2;
}
