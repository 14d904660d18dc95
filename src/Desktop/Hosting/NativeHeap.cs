using System.Runtime.InteropServices;

namespace Barrow.Desktop;

/// <summary>The C library's heap, from which a software driver takes and frees megabytes in every frame.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int KeptBytes = 32 << 20, LargestBlock = 4 << 20;

    static readonly nint Library = NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0;

    /// <summary>
    /// Stops the GNU library from handing that memory back to the system, only to ask for it again page by page.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestBlock);
    }

    /// <summary>
    /// Hands the system back the whole pages that lie free between blocks still in use. The heap keeps them otherwise, however
    /// long ago they were freed, and as the scenes come and go they add up to tens of MB.
    /// </summary>
    public static unsafe void HandBackFreePages()
    {
        if (Find("malloc_trim") is { } address)
            _ = ((delegate* unmanaged<nuint, int>)address)(0);
    }

    static nint? Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out var address) ? address : null;
}
