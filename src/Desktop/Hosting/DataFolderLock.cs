namespace Barrow.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream held;

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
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
    }

    public void Dispose() => held.Dispose();

    static bool IsHeldElsewhere(IOException failure)
    {
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolationOnWindows = unchecked((int)0x80070020);
        return failure.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
    }
}
