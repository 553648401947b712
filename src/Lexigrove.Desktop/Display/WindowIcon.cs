using SkiaSharp;
using Svg.Skia;

namespace Lexigrove.Desktop.Display;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>Reading the first SVG is slow, so the window opens without its icon and gets it a moment later.</summary>
    public static async Task Show(GameWindow window)
    {
        var path = App.ContentPath("art", "app", "icon.svg");
        using var bitmap = await App.Current.Scheduler.RunInBackground(() => Paint(path));
        Set(window, bitmap);
    }

    private static SKBitmap Paint(string path)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static unsafe void Set(GameWindow window, SKBitmap bitmap)
    {
        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var icon = SDL_CreateSurfaceFrom(Size, Size, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, icon);
        SDL_DestroySurface(icon);
    }
}
