namespace Lexigrove.Tests.Engine.Text;

public sealed class WrappingTests
{
    private const float Size = 56;

    // Each text in a box as wide as the ruler, and the lines that it shows there. A line keeps what ends it, a hyphen or
    // a slash, and drops the blanks, as a reader expects; a word too long for a line shrinks the text rather than break.
    [Theory]
    [InlineData("E-Mail-Programm", "Programm", "E-Mail-|Programm")]
    [InlineData("Top-Preis", "Preis", "Top-|Preis")]
    [InlineData("Bilder/Serien", "Bilder/", "Bilder/|Serien")]
    [InlineData("Watch a video", "Watch a", "Watch a|video")]
    [InlineData("Смотреть  видео", "Смотреть", "Смотреть|видео")]
    [InlineData("Retire les bannières et la pub", "Retire les bannières", "Retire les bannières|et la pub")]
    [InlineData("Remove banners e anúncios entre os níveis", "Remove banners e anúncios", "Remove banners e anúncios|entre os níveis")]
    [InlineData("Quita los\nbanners", "Quita los banners y más", "Quita los|banners")]
    [InlineData("Sehr Donaudampfschifffahrtsgesellschaft", "Sehr Donau", "Sehr|Donaudampfschifffahrtsgesellschaft")]
    public void ALineBreaksAfterABlankAHyphenOrASlash(string text, string ruler, string lines)
    {
        using var app = new HeadlessApp();
        var label = Wrapped(text, ruler, Anchor.Left);

        Assert.Equal(lines, string.Join('|', label.Lines));
        Assert.Equal(text.Contains("Donau", StringComparison.Ordinal), label.FittedFontSize < Size);
    }

    // Centred prose is evened out; text without words breaks between any two characters.
    [Theory]
    [InlineData("one one one one", "one one one", false, "one one|one one")]
    [InlineData("Убирает баннеры и рекламу между уровнями", "Убирает баннеры и рекламу между", false, "Убирает баннеры и|рекламу между уровнями")]
    [InlineData("IDQ1XPM7DXBI", "M7DXBI", true, "IDQ1XP|M7DXBI")]
    public void CentredLinesAreEvenedOutAndWordlessTextBreaksAnywhere(string text, string ruler, bool anywhere, string lines)
    {
        using var app = new HeadlessApp();
        var label = Wrapped(text, ruler, Anchor.Centre);
        label.WrapAnywhere = anywhere;

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    private static Label Wrapped(string text, string ruler, Anchor align) =>
        new(text, Size) { Wrap = true, Align = align, Size = new(Label.Measure(ruler, Size, Font.Bold) + 1, 0) };
}
