using System.Runtime.InteropServices;

namespace Barrow.Desktop;

/// <summary>Linux's sound library fills the terminal with complaints when there is no card; this takes them.</summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
