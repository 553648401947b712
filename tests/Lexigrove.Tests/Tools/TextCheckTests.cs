/*
 * Checks the two tests that TextCheck makes of labels on a stage: whether texts overlap and
 * whether they are large enough to read.
 */
using Lexigrove.Tools.Gallery;

namespace Lexigrove.Tests.Tools;

public sealed class TextCheckTests
{
    /// <summary>
    /// Two labels of size 50 meet when 20 units apart and are clear of each other at 55. On
    /// different layers they may cover each other.
    /// </summary>
    [Theory]
    [InlineData(20, Layer.Default, true)]
    [InlineData(55, Layer.Default, false)]
    [InlineData(20, Layer.Dialog, false)]
    public void TextsOverlapOnlyWhereTheirLettersMeetOnOneSurface(float rise, Layer layer, bool overlap)
    {
        using var app = new HeadlessApp();
        Label[] labels = [new("one", 50), new("two", 50) { Y = rise, Layer = layer }];
        app.Stage.Root.Children = labels;

        Assert.Equal(overlap ? ["\"one\" overlaps \"two\""] : [], TextCheck.Overlaps(labels));
    }

    /// <summary>
    /// At 432 by 768 the smallest font just passes. A smaller window fails, and so does a parent
    /// scaled to 0.9; 1600 by 700 fails as well, because its height counts despite the width.
    /// </summary>
    [Theory]
    [InlineData(432, 768, 1, true)]
    [InlineData(270, 480, 1, false)]
    [InlineData(432, 768, 0.9f, false)]
    [InlineData(1600, 700, 1, false)]
    public void TextIsLegibleWhereItsCapitalsAreNinePixelsTall(int width, int height, float scale, bool isLegible)
    {
        using var app = new HeadlessApp();
        app.Stage.Resize(width, height);
        var label = new Label("Watch a video", Label.SmallestFontSize);
        app.Stage.Root.Children = [new Node { Scale = scale, Children = [label] }];

        Assert.Equal(isLegible, !TextCheck.Illegible([label], app.Stage.Viewport.Density).Any());
    }
}
