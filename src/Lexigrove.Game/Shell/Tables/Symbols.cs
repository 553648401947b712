namespace Lexigrove.Game.Shell.Tables;

/// <summary>Rich-text tags that draw a small picture in the line.</summary>
public static class Symbols
{
    // Each name is a literal of its own, which is how the build finds the pictures to ship.
    public const string Hint = "<sprite=" + "emoji/light-bulb" + ">";
    public const string Coin = "<sprite=" + "emoji/coin" + ">";
    public const string Video = "<sprite=" + "icon/monitor-play-fill" + ">";
    public const string Cup = "<sprite=" + "emoji/trophy" + ">";
}
