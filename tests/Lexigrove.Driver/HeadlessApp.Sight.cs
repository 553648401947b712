using SkiaSharp;

namespace Lexigrove.Driver;

public partial class HeadlessApp
{
    /// <summary>Active, and neither faded nor scaled away. It may still be covered.</summary>
    public static bool IsShown(Node node) =>
        node is { IsActiveInTree: true, Alpha: > 0.01f, Scale: not 0 } && (node.Parent == null || IsShown(node.Parent));

    public IEnumerable<T> Shown<T>() where T : Node => Stage.Root.Subtree().OfType<T>().Where(IsShown);

    /// <summary>Waits until a node of the type is shown, and gives the last such in the tree.</summary>
    public T WaitFor<T>(Func<T, bool>? which = null, float seconds = 30) where T : Node
    {
        T? found = null;
        WaitUntil(() => (found = Shown<T>().LastOrDefault(node => which?.Invoke(node) ?? true)) != null,
            seconds, $"a {typeof(T).Name} is shown");
        return found!;
    }

    public bool Sees(string text) => Shown<Label>().Any(label => label.PlainText.Contains(text));

    /// <summary>Steps until no animation with an end has played for a moment, or the time is up.</summary>
    public void Settle(float seconds = 10)
    {
        for (int left = (int)(seconds / FrameTime), calm = 0; left > 0 && calm < 20; left--)
        {
            Step();
            calm = App.Tweens.IsBusy ? 0 : calm + 1;
        }
    }

    public SKImage TakePicture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Stage.Viewport.Width, Stage.Viewport.Height));
        Stage.Draw(surface.Canvas);
        ThrowLoggedFailure();
        return surface.Snapshot();
    }

    public void SavePicture(string path)
    {
        using var picture = TakePicture();
        using var png = picture.Encode();
        AtomicFile.Write(path, png.AsSpan());
    }
}
