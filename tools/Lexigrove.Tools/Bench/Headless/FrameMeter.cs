using System.Diagnostics;
using Lexigrove.Driver;
using SkiaSharp;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>Draws what changed after each frame, as the window does, and notes the cost without the driver's own.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly HeadlessApp _game;
    private readonly SKSurface _surface;
    private (long Time, long Bytes)? _start;

    public FrameMeter(HeadlessApp game)
    {
        _game = game;
        _surface = SKSurface.Create(new SKImageInfo(game.Stage.Viewport.Width, game.Stage.Viewport.Height, SKColorType.Bgra8888));
        game.Stage.TakeDamage();
        game.Stage.Draw(_surface.Canvas);
        game.HandingOver += Begin;
        game.Ticked += End;
    }

    public List<Frame> Frames { get; } = [];

    /// <summary>Every frame for which <paramref name="moves"/> steps the game.</summary>
    public static List<Frame> Film(HeadlessApp game, Action moves)
    {
        using var meter = new FrameMeter(game);
        moves();
        return meter.Frames;
    }

    public void Dispose()
    {
        _game.HandingOver -= Begin;
        _game.Ticked -= End;
        _surface.Dispose();
    }

    private void Begin() => _start ??= (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void End()
    {
        var damage = _game.Stage.TakeDamage();
        if (!damage.IsEmpty)
            _game.Stage.Draw(_surface.Canvas, damage);
        var (time, bytes) = _start.GetValueOrDefault();
        Frames.Add(new Frame(Stopwatch.GetElapsedTime(time).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes,
            IsDrawn: !damage.IsEmpty, IsDragged: _game.Stage.Pointer.IsDown, damage.Rects.Sum(rect => (long)rect.Width * rect.Height)));
        _start = null;
    }
}

/// <summary>What one frame cost: its input, its logic and its drawing, and the pixels that it drew, overlaps counted twice.</summary>
internal readonly record struct Frame(double Milliseconds, long Bytes, bool IsDrawn, bool IsDragged, long Pixels);
