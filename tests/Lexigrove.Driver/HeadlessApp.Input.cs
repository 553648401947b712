using Lexigrove.Engine.Input;

namespace Lexigrove.Driver;

public partial class HeadlessApp
{
    public Stage Stage => App.Stage;

    /// <summary>Waits until the pointer would really reach the node, and clicks it.</summary>
    public void Click(Node node)
    {
        try
        {
            WaitUntil(() => CanClick(node), seconds: 15);
        }
        catch (TimeoutException)
        {
            var cover = Stage.HitTest(node.CanvasRect.Centre);
            throw new TimeoutException($"{node} cannot be clicked: shown {IsShown(node)}, enabled {node.IsInteractableInTree}, "
                + $"and at its place is {cover?.ToString() ?? "nothing"} in {cover?.Parent}.");
        }
        ClickAt(node.CanvasRect.Centre);
    }

    /// <summary>Waits until a node of that <see cref="Node.Name"/> can be clicked, and clicks it.</summary>
    public void Click(string name)
    {
        WaitUntil(() => Shown<Node>().Any(node => node.Name == name && CanClick(node)), 15, $"\"{name}\" can be clicked");
        Click(Shown<Node>().First(node => node.Name == name && CanClick(node)));
    }

    public bool CanClick(Node node)
    {
        var hit = node is { IsActiveInTree: true, IsInteractableInTree: true } ? Stage.HitTest(node.CanvasRect.Centre) : null;
        while (hit != null && hit != node)
            hit = hit.Parent;
        return hit != null;
    }

    /// <summary>Clicks a canvas point, whatever is there.</summary>
    public void ClickAt(Vector2 point) => Drag([point]);

    /// <summary>Presses at the first canvas point and moves through the others, a frame each.</summary>
    public void Drag(IReadOnlyList<Vector2> points, bool release = true)
    {
        HandingOver?.Invoke();
        Stage.Pointer.Down(Stage.Viewport.ToPixels(points[0]));
        Step();
        foreach (var point in points.Skip(1))
        {
            HandingOver?.Invoke();
            Stage.Pointer.Move(Stage.Viewport.ToPixels(point));
            Step();
        }
        if (release)
            Release();
    }

    public void Release()
    {
        HandingOver?.Invoke();
        Stage.Pointer.Up(Stage.Viewport.ToPixels(Stage.Pointer.Position));
        Stage.Pointer.Leave();
        Step();
    }

    public void Wheel(Node over, float notches)
    {
        Stage.Pointer.Move(Stage.Viewport.ToPixels(over.CanvasRect.Centre));
        Stage.Pointer.Wheel(notches);
        Stage.Pointer.Leave();
        Advance(0.5f);
    }

    /// <summary>Holds a key that does nothing of itself, or lets it go.</summary>
    public void HoldKey(bool isDown)
    {
        if (isDown)
            Stage.Keyboard.KeyDown(0);
        else
            Stage.Keyboard.KeyUp(0);
        Step();
    }

    public void PressEscape()
    {
        Stage.Keyboard.Press(Key.Escape);
        Step();
    }

    /// <summary>Presses a key and lets it go a frame later, as a player does; a key without a meaning of its own by default.</summary>
    public void TapKey(Key? key = null)
    {
        const int code = 4;
        HandingOver?.Invoke();
        Stage.Keyboard.KeyDown(code);
        if (key is { } meaning)
            Stage.Keyboard.Press(meaning);
        Step();
        Stage.Keyboard.KeyUp(code);
        Step();
    }
}
