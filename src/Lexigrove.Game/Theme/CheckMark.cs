namespace Lexigrove.Game.Theme;

/// <summary>The green badge on a goal that has been reached.</summary>
public sealed class CheckMark : Panel
{
    public CheckMark(float size = 84)
    {
        (Size, Radius, Color, Border) = (new Vector2(size), Round, Constants.BtnBody, size / 14);
        Add(new Image("icon/check-bold", size * 0.6f));
    }
}
