namespace Lexigrove.Game.Theme;

/// <summary>Notes that come in across an edge of the window, over whatever is on screen.</summary>
public static class Sliding
{
    /// <summary>
    /// Slides a note into sight or out of it. It is opaque all the while any of it is in sight, since a note fading in
    /// over a screen would show that screen's text through its own; it is made invisible only once it is out.
    /// </summary>
    public static Tween SlideInSight(this Node note, float y, float duration, bool isShown) => isShown
        ? note.MoveYTo(y, duration).OnStart(() => note.Alpha = 1)
        : note.MoveYTo(y, duration).OnComplete(() => note.Alpha = 0);
}
