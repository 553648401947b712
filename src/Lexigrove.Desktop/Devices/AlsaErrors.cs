using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexigrove.Desktop.Devices;

/// <summary>
/// Keeps Linux's sound library from printing its own errors on the terminal, such as that there is no sound card: the
/// device says what matters once, in the log. SDL loads the same library, so the handler set here is the one it meets;
/// where there is a card, the sound plays as before.
/// </summary>
internal static unsafe class AlsaErrors
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        // Kept loaded, so that the handler stays in the library that SDL opens.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setError))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setError)(&IgnoreError);
    }

    // The library calls it with further arguments for the format, which are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError(nint file, int line, nint function, int error, nint format) { }
}
