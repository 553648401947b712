using System.Buffers.Binary;
using Lexigrove.Desktop.Display;

namespace Lexigrove.Tests.Desktop;

public sealed class X11CoverTests
{
    private const int VisibilityNotify = 15, Expose = 12;
    private const ulong Game = 0x2a00007, Other = 0x1c00001;

    [Theory]
    // Only the game's own window wholly covered makes it rest; a sliver that shows draws it again.
    [InlineData(VisibilityNotify, Game, 2, true)]
    [InlineData(VisibilityNotify, Game, 1, false)]
    [InlineData(VisibilityNotify, Game, 0, false)]
    [InlineData(VisibilityNotify, Other, 2, null)]
    [InlineData(Expose, Game, 2, null)]
    public void OnlyTheGamesWindowWhollyCoveredRests(int type, ulong window, int state, bool? isCovered)
    {
        // An event as X lays it out on a 64-bit system: the type, then the window after the serial, the flag and the
        // display, then the state.
        var xevent = new byte[192];
        BinaryPrimitives.WriteInt32LittleEndian(xevent, type);
        BinaryPrimitives.WriteUInt64LittleEndian(xevent.AsSpan(8), 1234);
        BinaryPrimitives.WriteUInt64LittleEndian(xevent.AsSpan(32), window);
        BinaryPrimitives.WriteInt32LittleEndian(xevent.AsSpan(40), state);

        Assert.Equal(isCovered, X11Cover.Covers(xevent, (nuint)Game));
    }
}
