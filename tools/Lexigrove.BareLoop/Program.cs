using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lexigrove.BareLoop;

/// <summary>The yardstick of the bench: SDL and Skia alone, redrawing a gradient and 64 lettered tiles in software.</summary>
internal static unsafe class Program
{
    private const int Width = 540, Height = 960, Frames = 600, Side = 8;

    /// <summary>Takes a font file. Prints a line at its first frame, then the median frame (ms) and memory (bytes).</summary>
    private static int Main(string[] args)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            return 1;
        var window = SDL_CreateWindow("Bare loop", Width, Height, 0);
        var pixels = SDL_GetWindowSurface(window);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        using var font = new SKFont(SKTypeface.FromFile(args[0]), 32);

        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            SDL_PumpEvents();
            var start = Stopwatch.GetTimestamp();
            Draw(surface.Canvas, font);
            // The game's frames are timed without a window, so handing the pixels over counts on neither side.
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            SDL_UpdateWindowSurface(window);
            if (frame == 0)
                Console.WriteLine("shown");
        }
        Array.Sort(times);
        Console.WriteLine(FormattableString.Invariant($"{times[Frames / 2]} {Environment.WorkingSet}"));
        SDL_Quit();
        return 0;
    }

    private static void Draw(SKCanvas canvas, SKFont font)
    {
        using var sky = SKShader.CreateLinearGradient(default, new SKPoint(0, Height),
            [new SKColor(0xff33307e), new SKColor(0xff3559a8), new SKColor(0xff3d93b8)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        canvas.DrawPaint(paint);
        paint.Shader = null;
        for (var tile = 0; tile < Side * Side; tile++)
        {
            var rect = SKRect.Create(32 + tile % Side * 60, 240 + tile / Side * 60, 56, 56);
            paint.Color = new SKColor(0xfffbfbff);
            canvas.DrawRoundRect(rect, 10, 10, paint);
            paint.Color = new SKColor(0xff2b2f55);
            canvas.DrawText($"{(char)('A' + tile % 26)}", rect.MidX, rect.MidY + 11, SKTextAlign.Center, font, paint);
        }
    }
}
