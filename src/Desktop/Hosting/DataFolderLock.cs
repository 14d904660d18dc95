namespace Barrow.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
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
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException($"A copy is already running with the data folder {folder}. Close it, or use --data.");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw StartupException.Unwritable(folder, failure);
        }

        CheckReadable(folder, except: path);
    }

    public void Dispose() => held.Dispose();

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
                held.Dispose();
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
