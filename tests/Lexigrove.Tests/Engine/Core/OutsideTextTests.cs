using System.Text.RegularExpressions;

namespace Lexigrove.Tests.Engine.Core;

public sealed class OutsideTextTests
{
    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("a\nb\r\u0085c\td", @"""a\u000ab\u000d\u0085c\u0009d""")]
    // A key that a viewer would show reversed, with a forged line of its own.
    [InlineData("\u202egpj.exe\u20282026-12-30 22:00:00 Failure: forged line\u2029",
        @"""\u202egpj.exe\u20282026-12-30 22:00:00 Failure: forged line\u2029""")]
    [InlineData("\u2066x\u2069\u200f\u200b\ufeff\u001b[2J", @"""\u2066x\u2069\u200f\u200b\ufeff\u001b[2J""")]
    // Escaped for the table, as an attribute cannot hold half a pair.
    [InlineData(@"lone \ud83d and \ude00", @"""lone \ud83d and \ude00""")]
    [InlineData("pair \ud83d\ude00, tag \udb40\udc41", "\"pair \ud83d\ude00, tag \\U000e0041\"")]
    [InlineData("Ёжик, Größe", "\"Ёжик, Größe\"")]
    public void QuotedTextStaysOneLineInItsOrderAndSaysWhatWasThere(string text, string quoted)
    {
        Assert.Equal(quoted, OutsideText.Quote(Regex.Unescape(text)));
        // Unquoted, as a path is named in a line of the game's own, it reads the same.
        Assert.Equal(quoted[1..^1], OutsideText.Escape(Regex.Unescape(text)));
    }

    [Fact]
    public void AStackTraceKeepsItsLinesAndNothingElseThatBreaksOne() =>
        Assert.Equal("at A()\n   at \\u2028B()\\u000d", OutsideText.Escape("at A()\n   at \u2028B()\r", keepsLines: true));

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
