using System.Runtime.InteropServices;

namespace Barrow.Desktop;

/// <summary>
/// A folder opened and locked on its own descriptor, so that no file deleted or made in it can lift the lock. The system
/// lets go of it however the process ends; a program that the game starts does not inherit it.
/// </summary>
sealed class LockedFolder : SafeHandle
{
    const int ReadOnly = 0, CloseOnStartOnLinux = 0x80000, CloseOnStartOnMac = 0x1000000;
    const int Exclusive = 2, WithoutWaiting = 4;

    LockedFolder()
        : base(invalidHandleValue: -1, ownsHandle: true)
    {
    }

    public override bool IsInvalid => handle < 0;

    /// <summary>Locks the folder, or gives null on a system without such locks.</summary>
    /// <exception cref="IOException">
    /// It cannot be opened or locked; while another holds it, the error is the system's "would block".
    /// </exception>
    public static LockedFolder? Lock(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;

        var locked = new LockedFolder();
        locked.SetHandle(open(folder, ReadOnly | (OperatingSystem.IsLinux() ? CloseOnStartOnLinux : CloseOnStartOnMac)));
        if (locked.IsInvalid)
            throw Failure($"The folder {folder} cannot be opened");

        if (flock((int)locked.handle, Exclusive | WithoutWaiting) != 0)
        {
            var failure = Failure($"The folder {folder} cannot be locked");
            locked.Dispose();
            throw failure;
        }

        return locked;
    }

    protected override bool ReleaseHandle() => close((int)handle) == 0;

    static IOException Failure(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int handle, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int handle);
}
