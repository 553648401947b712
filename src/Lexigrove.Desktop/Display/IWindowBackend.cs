using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Desktop.Display;

/// <summary>A way to get the stage's picture into the window.</summary>
internal interface IWindowBackend : IDisposable
{
    string Name { get; }

    /// <summary>Brings at least <paramref name="damage"/> up to date in a window of <paramref name="size"/> pixels.</summary>
    void Draw(Stage stage, SKSizeI size, Damage damage);
}
