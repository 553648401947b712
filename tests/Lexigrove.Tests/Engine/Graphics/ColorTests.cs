/*
 * Checks which texts Color.TryParseHtml takes as a colour and which it refuses.
 */
namespace Lexigrove.Tests.Engine.Graphics;

public sealed class ColorTests
{
    /// <summary>
    /// Short forms double each digit: #f808 gives ff, 88, 00 and an alpha of 88 hex, or 136 / 255.
    /// Case does not matter.
    /// </summary>
    [Theory]
    [InlineData("#f80", 0xff8800u, 1f)]
    [InlineData("#f808", 0xff8800u, 0x88 / 255f)]
    [InlineData("#12ab9C", 0x12ab9cu, 1f)]
    [InlineData("#12ab9c40", 0x12ab9cu, 0x40 / 255f)]
    [InlineData("Teal", 0x008080u, 1f)]
    public void ReadsEveryFormOfAColour(string text, uint rgb, float alpha)
    {
        Assert.True(Color.TryParseHtml(text, out var color));
        Assert.Equal(Color.Hex(rgb, alpha), color);
    }

    /// <summary>
    /// Only 3, 4, 6 or 8 digits after a # would do; a sign is no digit, and a name must be a known
    /// one.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12345")]
    [InlineData("#1234567")]
    [InlineData("#12ab9c400")]
    [InlineData("#ggg")]
    [InlineData("#+12")]
    [InlineData("12ab9c")]
    [InlineData("chartreuse")]
    public void RefusesWhatIsNoColour(string? text) => Assert.False(Color.TryParseHtml(text, out _));
}
