namespace Barrow.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.
/// </summary>
/// <remarks>
/// The folder itself is locked, since deleting a stale lock file is common advice, and a copy that locked only the file
/// would then share the folder with the next. The lock file is held as well, for builds that know no other lock and for
/// systems where an open file cannot be deleted.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    readonly LockedFolder? folderHeld;
    readonly FileStream held;

    /// <exception cref="StartupException">
    /// The folder cannot be written, another copy holds it, or a file in it cannot be read.
    /// </exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            folderHeld = LockedFolder.Lock(folder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            folderHeld?.Dispose();
            throw new StartupException($"A copy is already running with the data folder {folder}. Close it, or use --data.");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            folderHeld?.Dispose();
            throw StartupException.Unwritable(folder, failure);
        }

        CheckReadable(folder, except: path);
    }

    public void Dispose()
    {
        held.Dispose();
        folderHeld?.Dispose();
    }

    /// <summary>A save that this user may not read is not a new player's: the game stops before it would start afresh.</summary>
    void CheckReadable(string folder, string except)
    {
        foreach (var file in Directory.EnumerateFiles(folder).Where(file => file != except))
        {
            try
            {
                RegularFile.CheckReadable(file);
            }
            catch (UnauthorizedAccessException failure)
            {
                Dispose();
                throw new StartupException(new UnreadableFileException(file, failure).Message);
            }
            catch (IOException)
            {
                // Gone in the meantime, or damaged: reading it will tell.
            }
        }
    }

    static bool IsHeldElsewhere(IOException failure)
    {
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolationOnWindows = unchecked((int)0x80070020);
        return failure.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
    }
}
