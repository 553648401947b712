/*
 * Checks when the game hands memory back and that the handing back works. One test drives the
 * frame-by-frame decision with a clock that it moves by hand; the other fills and empties the
 * managed heap and compares what is committed before and after.
 */
using Lexigrove.Desktop;

namespace Lexigrove.Tests.Desktop;

public sealed class FreeMemoryTests
{
    [Fact]
    public void MemoryIsGivenBackOnceTheGameRestsAfterDrawing()
    {
        var now = TimeSpan.Zero;
        var memory = new FreeMemory(() => now);
        bool[] Frames(params bool[] drawn) => [.. drawn.Select(memory.AfterFrame)];

        // Not before the spacing has passed, never in a frame that drew, and only after something was drawn.
        Assert.Equal([false, false], Frames(true, false));
        now += FreeMemory.Spacing;
        Assert.Equal([false, true, false], Frames(true, false, false));
        now += FreeMemory.Spacing;
        Assert.Equal([false], Frames(false));
        Assert.Equal([false, true], Frames(true, false));
    }

    [Fact]
    public void WhatTheCollectorHoldsFreeIsGivenBack()
    {
        var garbage = new List<byte[]>();
        // 4,000 arrays of 16 KB come to about 62 MB, well over the 16 MB that must go.
        for (var i = 0; i < 4000; i++)
            garbage.Add(new byte[16 << 10]);
        garbage.Clear();
        GC.Collect();
        var before = GC.GetGCMemoryInfo().TotalCommittedBytes;

        FreeMemory.Release();

        Assert.True(GC.GetGCMemoryInfo().TotalCommittedBytes < before - (16 << 20),
            $"{before >> 20} MB committed before, {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB after");
    }
}
