using System.Runtime.InteropServices;

namespace Lexigrove.Desktop;

/// <summary>
/// Hands back to the system the memory that the collector and the C allocator keep free, at a moment when the game has come
/// to rest after drawing. Both keep what a busy screen once needed, so without this a long session only ever grows.
/// </summary>
internal sealed partial class FreeMemory(Func<TimeSpan> elapsed)
{
    // Seldom enough that the pause, a few milliseconds while nothing moves, goes unnoticed.
    public static readonly TimeSpan Spacing = TimeSpan.FromSeconds(10);

    private TimeSpan _released = elapsed();
    private bool _hasDrawn;

    /// <summary>Called after each frame; true when it gave memory back.</summary>
    public bool AfterFrame(bool drew)
    {
        _hasDrawn |= drew;
        if (drew || !_hasDrawn || elapsed() - _released < Spacing)
            return false;
        (_hasDrawn, _released) = (false, elapsed());
        Release();
        return true;
    }

    /// <summary>
    /// Called before the game starts its threads. A large block, as Skia's pixels are, gets a mapping of its own, which goes
    /// back to the system as soon as it is freed; left to itself, the allocator soon puts such blocks in its heap, where
    /// a found word's light leaves a hole until the next rest. And the threads share two arenas rather than one each.
    /// </summary>
    public static void ShapeAllocator()
    {
        if (!OperatingSystem.IsLinux())
            return;
        MallOpt(MmapThreshold, 128 << 10);
        MallOpt(ArenaMax, 2);
    }

    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Skia, SDL and the system's libraries allocate through it, in an arena for each thread.
        if (OperatingSystem.IsLinux())
            MallocTrim(0);
    }

    private const int MmapThreshold = -3, ArenaMax = -8;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
