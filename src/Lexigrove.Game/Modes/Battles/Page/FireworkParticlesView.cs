/*
 * Scatters fireworks by moving one particle source to a random point before each burst, so a show
 * is made by calling Emit several times.
 */
namespace Lexigrove.Game.Modes.Battles.Page;

/// <summary>Bursts of coloured sparks, each at some point of its area.</summary>
public sealed class FireworkParticlesView : Node
{
    private readonly Particles _sparks = new()
    {
        Sprite = "fx/spark",
        Colors = new(Palette.Coral, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lilac),
        Speed = (220, 520),
        SparkSize = (30, 60),
        Lifetime = (0.9f, 1.5f),
        Gravity = 220,
    };

    public FireworkParticlesView() => Add(_sparks);

    public void Emit(int count)
    {
        // With Dice.Value from 0 to 1, a width of 960 gives offsets of -480 to 480.
        _sparks.Position = Size * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f);
        _sparks.Emit(count);
    }
}
