using Lexigrove.Tools.Gallery;

namespace Lexigrove.Tests.Tools;

public sealed class TextCheckTests
{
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
}
