using System.Diagnostics;
using System.Runtime.InteropServices;
using Lexigrove.Desktop.Devices;
using Lexigrove.Desktop.Display;
using Lexigrove.Desktop.Launch;
using Lexigrove.Game.Composition;

namespace Lexigrove.Desktop;

/// <summary>Runs the game in a window until it quits.</summary>
internal static class Host
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    public static void Run(CommandLine commandLine, DataFolder folder, LogFile log)
    {
        LexigroveGame.WarmUp();
        using var window = new GameWindow();
        using var app = new App(new AppOptions(folder.Path, new DesktopPlatform(window))
        {
            LaunchNotification = commandLine.Notification,
            LogSink = log.Write,
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app);
        Log.Info($"Lexigrove {App.Version} on {RuntimeInformation.OSDescription}.");

        window.Open(commandLine.Renderer);
        app.Stage.Resize(window.PixelSize.Width, window.PixelSize.Height);
        LexigroveGame.Start();
        window.Draw(app.Stage);
        Log.Info("The splash is up.");
        WindowIcon.Show(window).Forget();
        OpenAudio(app).Forget();
        Loop(app, window);
    }

    private static void Loop(App app, GameWindow window)
    {
        var events = new WindowEvents(window, app);
        var watch = Stopwatch.StartNew();
        TimeSpan last = default, due = default;
        while (!app.IsQuitRequested)
        {
            var now = watch.Elapsed;
            events.Deliver();
            app.Tick((float)(now - last).TotalSeconds);
            events.Reflect();
            if (!app.IsPaused)
                window.Draw(app.Stage);

            (last, due) = (now, due + FrameTime);
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                due -= spare; // Frames missed in a stall are dropped, not hurried through.
        }
    }

    // Looking for the speakers can take longer than drawing the first frame.
    private static async Task OpenAudio(App app)
    {
        await Wait.Frames(2);
        app.Own(new AudioDevice(app.Mixer));
    }

    // Ctrl+C and the system's shutdown end the game as the close button does, with everything saved.
    private static IDisposable QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !app.IsQuitRequested;
        app.Quit();
    });
}
