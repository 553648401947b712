namespace Lexigrove.Game.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color SkyTop = Color.Hex(0x33307e), SkyMiddle = Color.Hex(0x3559a8), SkyBottom = Color.Hex(0x3d93b8);

    /// <summary>The darkest shade; dims the screen behind dialogs.</summary>
    public static readonly Color Night = Color.Hex(0x101437);

    /// <summary>A hollow in the backdrop, for counters, tracks and the board.</summary>
    public static readonly Color Well = Night.WithAlpha(0.31f);

    public static readonly Color Card = Color.Hex(0xfbfbff), CardLip = Color.Hex(0xc9cfee);

    /// <summary>A hollow in a card, for rows, tracks and fields.</summary>
    public static readonly Color Field = Color.Hex(0xeceefb);

    /// <summary>Text on cards: titles, and prose.</summary>
    public static readonly Color Ink = Color.Hex(0x2b2f55), SoftInk = Color.Hex(0x5f6596);

    /// <summary>Quiet text on the backdrop.</summary>
    public static readonly Color Mist = Color.Hex(0xc9cfee);

    public static readonly Color TabBar = Color.Hex(0x1d2150), Tab = Color.Hex(0x4b50b0), TabText = Color.Hex(0x9aa0d8);

    public static readonly Color Mint = Color.Hex(0x7bd88f), Gold = Color.Hex(0xffd34e), Coral = Color.Hex(0xff5f75);

    public static readonly Color Violet = Color.Hex(0x8a63e0), Lilac = Color.Hex(0xc9a2ff), Sky = Color.Hex(0x6cc7ff);

    /// <summary>For the sparks of a celebration.</summary>
    public static readonly Gradient Confetti = new(Coral, Gold, Mint, Sky, Lilac);
}
