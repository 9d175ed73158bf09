using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrbitSnap.Sdl;

/// <summary>Linux's sound library, which SDL tries last.</summary>
internal static unsafe class Alsa
{
    /// <summary>Keeps it from printing eight lines of errors on a machine that simply has no sound card.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
