using Lexigrove.Driver;
using Lexigrove.Tools.Gallery;
using SkiaSharp;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>
/// Every screen and dialog of the gallery, left alone for a while and then watched at the window's pace: what drawing it
/// costs, against the budget of what moves on it. Headless, so it reaches screens that no recorded clicks reach.
/// </summary>
internal static class ScreensBench
{
    private const float SecondsToRest = 5, SecondsWatched = 10;

    // A clock that ticks once a second is still; more frames than this a second are motion.
    private const double StillFrames = 2;

    private static readonly SKSizeI[] Windows = [new(540, 960), new(1080, 1920)];

    public static void Measure(Report report)
    {
        foreach (var window in Windows)
        {
            foreach (var set in GalleryCommand.Sets)
            {
                var name = GalleryCommand.NameOf(set);
                var run = new GalleryRun(name, "en", window)
                {
                    Watch = (game, shot) => Watch(report, game, $"{name}-{shot}", $"{window.Width} x {window.Height}"),
                };
                try
                {
                    ((IGallerySet)Activator.CreateInstance(set)!).Play(run);
                }
                catch (Exception lost)
                {
                    // Watching lets time pass, which a set's later steps may not expect; what it had shown stays measured.
                    report.Unreached($"The screens of {name} after {run.Shots.Count} pictures: {lost.Message.Split('\n')[0]}");
                }
                run.Shots.ForEach(shot => shot.Picture.Dispose());
            }
        }
    }

    private static void Watch(Report report, HeadlessApp game, string screen, string window)
    {
        game.Advance(SecondsToRest);
        // A frame is moving when it is drawn while something waits for the next frame: a tween, a drag.
        var isAmbient = new List<bool>();
        void Look() => isAmbient.Add(game.App.IsMotionAmbient);
        game.Ticked += Look;
        var frames = FrameMeter.Film(game, () => game.AdvanceAsWindow(SecondsWatched));
        game.Ticked -= Look;
        var drawn = frames.Where(frame => frame.IsDrawn).ToList();
        var isMoving = frames.Zip(isAmbient).Any(frame => frame.First.IsDrawn && !frame.Second);
        var perSecond = drawn.Count / SecondsWatched;
        var motion = isMoving ? Motion.Animated : perSecond > StillFrames ? Motion.Ambient : Motion.Still;
        report.Share($"Screen {screen}", Budgets.For(motion, "software"), drawn.Sum(frame => frame.Milliseconds) / 10 / SecondsWatched,
            $"{window}, headless; {motion.ToString().ToLowerInvariant()}; {perSecond:0.#} frames and {drawn.Sum(frame => frame.Pixels) / SecondsWatched / 1000:0} k pixels drawn a second");
    }
}
