using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Desktop.Display;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>The window opens without its icon and gets it a moment later, so as not to hold up the first frame.</summary>
    public static async Task Show(GameWindow window)
    {
        using var bitmap = await App.Current.Scheduler.RunInBackground(Paint);
        if (bitmap != null)
            Set(window, bitmap);
    }

    private static SKBitmap? Paint()
    {
        if (Sprites.Picture("app/icon") is not { } picture)
            return null;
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
