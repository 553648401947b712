using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lexigrove.Desktop.Devices;
using Lexigrove.Desktop.Display;
using Lexigrove.Desktop.Launch;
using Lexigrove.Game.Composition;

namespace Lexigrove.Desktop;

/// <summary>Runs the game in a window until it quits.</summary>
internal static class Host
{
    /// <param name="install">The check of the shipped content, under way.</param>
    /// <param name="display">What <see cref="GameWindow.ReachDisplay"/> found, or how it failed.</param>
    public static void Run(CommandLine commandLine, DataFolder folder, LogFile log, Task<InstalledContent> install, Task<bool> display)
    {
        try
        {
            Play(commandLine, folder, log, install.GetAwaiter().GetResult(), display);
        }
        // Met before the window opens, since a damaged install may lack the very fonts that the game would explain it in;
        // or when the game first reads a file that fails though the check passed.
        catch (Exception exception) when (DamagedInstallException.In(exception) is { } damage)
        {
            var cause = damage.InnerException is { } inner ? $" {OutsideText.Reason(inner)}" : "";
            log.Write(new LogEntry(LogLevel.Error, damage.Message + cause));
            throw new LaunchException(damage.Message);
        }
    }

    private static void Play(CommandLine commandLine, DataFolder folder, LogFile log, InstalledContent install, Task<bool> display)
    {
        if (!display.GetAwaiter().GetResult())
            throw new LaunchException("Lexigrove needs a display to open its window on, and found none.");
        using var window = new GameWindow();
        using var app = new App(new AppOptions(folder.Path, new DesktopPlatform(window))
        {
            LaunchNotification = commandLine.Notification,
            LogSink = log.Write,
        });
        var loop = new StrongBox<bool>();
        using var interrupt = QuitOn(PosixSignal.SIGINT, app, loop);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app, loop);
        Log.Info($"Lexigrove {App.Version} on {RuntimeInformation.OSDescription}.");

        window.Open(commandLine.Renderer);
        app.Stage.Resize(window.PixelSize.Width, window.PixelSize.Height);
        LexigroveGame.Start(install);
        window.Draw(app.Stage);
        Log.Info("The splash is up.");
        WindowIcon.Show(window).Forget();
        OpenAudio(app).Forget();
        loop.Value = true;
        Loop(app, window);
        if (app.Damage is { } damage)
            throw damage;
    }

    private static void Loop(App app, GameWindow window)
    {
        var events = new WindowEvents(window, app);
        var pacing = new Pacing(app);
        var clock = Stopwatch.StartNew();
        var memory = new FreeMemory(() => clock.Elapsed);
        while (!app.IsQuitRequested)
        {
            var seconds = pacing.BeginFrame();
            events.Deliver();
            app.Tick(seconds);
            events.Reflect();
            var drew = !app.IsPaused && window.Draw(app.Stage);
            memory.AfterFrame(drew);
            pacing.EndFrame(drew);
        }
    }

    // Looking for the speakers can take longer than drawing the first frame.
    private static async Task OpenAudio(App app)
    {
        await Wait.Frames(2);
        app.Own(new AudioDevice(app));
    }

    // Ctrl+C and the system's shutdown end the game as the close button does, with everything saved. Until the loop
    // runs, which alone could save, they end it at once, however long the start takes to read its files.
    private static IDisposable QuitOn(PosixSignal signal, App app, StrongBox<bool> isLooping) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = isLooping.Value && !app.IsQuitRequested;
            app.Quit();
        });
}
