using Lexigrove.Desktop;
using Lexigrove.Desktop.Devices;
using Lexigrove.Desktop.Display;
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

    // Under way while the data folder is claimed, which loads the database library, and the display is reached, which
    // takes about as long.
    LexigroveGame.WarmUp();
    var install = LexigroveGame.CheckInstall();
    var claim = Task.Run(() => DataFolder.Claim(commandLine.DataFolder));
    var display = Reach();
    using var folder = claim.GetAwaiter().GetResult();
    using var log = new LogFile(Path.Combine(folder.Path, "logs"));
    return CrashReport.Guard(log, () => Host.Run(commandLine, folder, log, install, display));
}
catch (LaunchException refusal)
{
    // It may name the data folder, whose path is the player's to choose.
    var message = OutsideText.Escape(refusal.Message);
    Console.Error.WriteLine(message);
    // Someone who started the game from its icon or a launcher of their own has no console to read. With no display the
    // box returns at once, so a script is not kept waiting.
    MessageBox.Show(message);
    return 2;
}

// On the main thread, as SDL asks; a library that fails to load is reported as a crash once the log is open.
static Task<bool> Reach()
{
    try
    {
        return Task.FromResult(GameWindow.ReachDisplay());
    }
    catch (Exception exception)
    {
        return Task.FromException<bool>(exception);
    }
}
