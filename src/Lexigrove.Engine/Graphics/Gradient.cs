namespace Lexigrove.Engine.Graphics;

/// <summary>Colours spaced evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color At(float t)
    {
        var place = Math.Clamp(t, 0, 1) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }

    public static implicit operator Gradient(Color color) => new(color);
}
