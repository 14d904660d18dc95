using System.Runtime.InteropServices;

namespace Barrow.Desktop;

/// <summary>The C library's heap, from which a software driver takes and frees megabytes in every frame.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int KeptBytes = 32 << 20, LargestBlock = 4 << 20;

    /// <summary>
    /// Stops the GNU library from handing that memory back to the system, only to ask for it again page by page.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestBlock);
    }
}
