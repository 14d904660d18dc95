using System.Runtime.InteropServices;

namespace Barrow.Engine;

/// <summary>The few calls of the Linux C library that the runtime does not offer.</summary>
static class Posix
{
    const int CurrentFolder = -100, ReadOnly = 0;
    const uint WantsType = 0x1;
    const ushort TypeBits = 0xF000, RegularType = 0x8000;

    // The errors of a file system that has no hard links, or no more of them.
    const int NotPermitted = 1, CrossDevice = 18, TooManyLinks = 31, NotSupported = 95;

    /// <summary>Whether the path names a regular file; null when that cannot be told, as on other systems.</summary>
    public static bool? IsRegularFile(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return statx(CurrentFolder, path, 0, WantsType, out var status) == 0 ? (status.mode & TypeBits) == RegularType : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Writes a folder's entries through to the disk, so that a file renamed into it keeps its new name.</summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");

        var flushed = fsync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        _ = close(handle);
        if (!flushed)
            throw new IOException($"The folder cannot be flushed (error {error}).");
    }

    /// <summary>Gives a file a second name; false where links are not to be had, as on other systems.</summary>
    /// <exception cref="IOException">The new name is taken, or the folder refuses it.</exception>
    public static bool Link(string from, string to)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        if (link(from, to) == 0)
            return true;

        var error = Marshal.GetLastPInvokeError();
        return error is NotPermitted or NotSupported or CrossDevice or TooManyLinks
            ? false
            : throw new IOException($"{Path.GetFileName(to)} cannot be linked (error {error}).");
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int handle);

    // The kernel's statx record has the same layout on every processor; only its mode is read here.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)] public ushort mode;
    }
}
