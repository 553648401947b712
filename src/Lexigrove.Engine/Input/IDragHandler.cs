namespace Lexigrove.Engine.Input;

/// <summary>A node that takes over a press on it, or on anything below it, once the pointer has moved some way.</summary>
public interface IDragHandler
{
    void OnBeginDrag();

    /// <summary>The pointer has moved by <paramref name="delta"/> canvas units.</summary>
    void OnDrag(Vector2 delta);

    void OnEndDrag();

    /// <summary>The wheel has turned; positive is away from the user.</summary>
    void OnWheel(float notches);
}
