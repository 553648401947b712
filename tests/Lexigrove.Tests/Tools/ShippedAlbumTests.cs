/*
 * Checks that the six default album sets are complete: a title in each language for sets and
 * pictures alike, and a JPEG of 1024 by 1024 for each picture.
 */
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Tables;
using SkiaSharp;

namespace Lexigrove.Tests.Tools;

public class ShippedAlbumTests
{
    [Fact]
    public void EveryDefaultPictureIsShippedAndTitledInEveryLanguage()
    {
        using var app = new HeadlessApp();
        var sets = ParamValues.Current.AlbumSets.Value.Sets;

        Assert.Equal(6, sets.Length);
        foreach (var set in sets)
        {
            foreach (var title in set.Pictures.Select(picture => picture.Title).Append(set.Title))
                Assert.Equal(Locales.LocaleNames.Order(), title.Keys.Order());

            // The files are numbered from 1, in the order of the set's pictures.
            for (var number = 1; number <= set.Pictures.Length; number++)
            {
                using var picture = SKBitmap.Decode(App.ContentPath("album", set.Name, $"{number}.jpg"));
                // Decode gives null for a picture it cannot read, and the null then fails the
                // comparison instead of throwing.
                Assert.Equal(new SKSizeI(1024, 1024), picture?.Info.Size);
            }
        }
    }
}
