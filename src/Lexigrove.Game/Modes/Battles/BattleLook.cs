using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Game.Modes.Battles;

/// <summary>What the battle's screens have in common.</summary>
internal static class BattleLook
{
    /// <summary>Under the search and the result. It is flat, because a tinted sky is too slow to fade in software.</summary>
    public static readonly Color Ground = Color.Hex(0x26246b);

    /// <summary>Each contestant is shown everywhere in the colour of their words.</summary>
    public static Color ColorOf(bool isPlayer) => isPlayer ? BoardPathManager.PlayerPveColor : BoardPathManager.EnemyPveColor;

    /// <summary>Faint stars for that ground, strewn the same way every time.</summary>
    public static Node Stars()
    {
        var chance = new Random(7);
        var stars = new Node();
        for (var i = 0; i < 44; i++)
        {
            stars.Add(new Image("fx/spark", chance.Next(20, 56))
            {
                Position = new(chance.Next(-600, 600), 1090 - i * 50),
                Color = (i % 4 == 0 ? Palette.Gold : Palette.Lilac).WithAlpha(0.15f + chance.NextSingle() * 0.25f),
            });
        }
        return stars;
    }
}
