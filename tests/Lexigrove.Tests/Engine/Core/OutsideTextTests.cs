using System.Text.RegularExpressions;

namespace Lexigrove.Tests.Engine.Core;

public sealed class OutsideTextTests
{
    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("a\nb\r\u0085c", "\"a?b??c\"")]
    // A key that a viewer would show reversed, with a forged line of its own.
    [InlineData("\u202egpj.exe\u20282026-12-30 22:00:00 Failure: forged line\u2029", "\"?gpj.exe?2026-12-30 22:00:00 Failure: forged line?\"")]
    [InlineData("\u2066x\u2069\u200f\u200b\ufeff", "\"?x????\"")]
    // Escaped for the table, as an attribute cannot hold half a pair.
    [InlineData(@"lone \ud83d and \ude00", "\"lone ? and ?\"")]
    [InlineData("pair \ud83d\ude00, tag \udb40\udc41", "\"pair \ud83d\ude00, tag ?\"")]
    [InlineData("Ёжик, Größe", "\"Ёжик, Größe\"")]
    public void QuotedTextStaysOneLineInItsOrder(string text, string quoted) =>
        Assert.Equal(quoted, OutsideText.Quote(Regex.Unescape(text)));

    [Theory]
    [InlineData(59)]
    [InlineData(60)]
    public void ACutNeverSplitsAPair(int before)
    {
        var text = new string('a', before) + "\ud83d\ude00" + new string('b', 10);

        var quoted = OutsideText.Quote(text);

        Assert.Equal($"\"{new string('a', before)}…\" ({text.Length} characters)", quoted);
    }
}
