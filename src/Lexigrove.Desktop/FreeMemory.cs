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

    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Skia, SDL and the system's libraries allocate through it, in an arena for each thread.
        if (OperatingSystem.IsLinux())
            MallocTrim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
