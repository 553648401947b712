namespace Lexigrove.Game.Theme;

/// <summary>The type scale, in canvas units.</summary>
public static class TextSize
{
    public const float Hero = 150, Title = 104, Heading = 84, Button = 76, Large = 62, Body = 50, Small = 42;
}
