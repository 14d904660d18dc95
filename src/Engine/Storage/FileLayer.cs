namespace Barrow.Engine;

/// <summary>
/// The steps by which the saves change the disk. Every step asks the running app's <see cref="Refuse"/> first, so that a
/// test can make any chosen step fail before it happens, and tells <see cref="SafeFile.Changed"/> after it.
/// </summary>
public static class FileLayer
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Asked before each step of the running app, with the path that it would change; true refuses it, and the step then
    /// fails as a full disk would fail it. Any thread may take a step, so the answer must be quick and thread-safe.
    /// </summary>
    public static Func<FileStep, string, bool>? Refuse
    {
        get => App.CurrentOrNone is null ? null : App.State<Faults>().Refuse;
        set => App.State<Faults>().Refuse = value;
    }

    /// <summary>
    /// From now until it is disposed, keeps account of what a power cut would leave of the folder at each step of the
    /// running app, as <see cref="PowerCut.States"/> gives it; <see cref="Refuse"/> is asked before each step.
    /// </summary>
    public static PowerCut WatchForPowerCuts(string folder)
    {
        var faults = App.State<Faults>();
        var cut = new PowerCut(folder, () => faults.Cut = null);
        faults.Cut = cut;
        return cut;
    }

    /// <summary>
    /// Writes a file that only its owner can read, and waits for the disk. Nothing is written that would make the file
    /// larger than <paramref name="maxBytes"/>, the most that its readers take: such a write fails as a full disk does.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, int maxBytes, FileMode mode = FileMode.Create)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        if (content.Length > maxBytes)
            throw TooLarge(content.Length, maxBytes);
        Ask(FileStep.Write, path);
        using (var file = new FileStream(path, options))
        {
            if (file.Position + content.Length > maxBytes)
                throw TooLarge(file.Position + content.Length, maxBytes);
            file.Write(content);
            Cut?.Wrote(path, content, mode);
            Ask(FileStep.Flush, path);
            file.Flush(flushToDisk: true);
            Cut?.Flushed(path);
        }

        Changed(path);
    }

    /// <summary>Renames a file over another.</summary>
    public static void Rename(string from, string to)
    {
        Ask(FileStep.Rename, to);
        File.Move(from, to, overwrite: true);
        Cut?.Renamed(from, to);
        Changed(to);
    }

    /// <summary>
    /// Gives a file a second name, which must be free, so that it is never absent; a copy where links are not to be had.
    /// </summary>
    public static void Link(string from, string to)
    {
        Ask(FileStep.Link, to);
        var isLinked = Posix.Link(from, to);
        if (!isLinked)
        {
            File.Copy(from, to, overwrite: true);
            using var copy = new FileStream(to, FileMode.Open, FileAccess.Write);
            copy.Flush(flushToDisk: true);
        }

        Cut?.Linked(from, to, isCopy: !isLinked);
        Changed(to);
    }

    /// <summary>Deletes a file, if there is one.</summary>
    public static void Delete(string path)
    {
        if (!File.Exists(path))
            return;

        Ask(FileStep.Delete, path);
        File.Delete(path);
        Cut?.Deleted(path);
        Changed(path);
    }

    /// <summary>Writes a folder's entries through to the disk, so that a file renamed into it keeps its new name.</summary>
    public static void FlushFolder(string folder)
    {
        Ask(FileStep.FlushFolder, folder);
        Posix.FlushFolder(folder);
        Cut?.FolderFlushed(folder);
    }

    /// <summary>
    /// The path that a write should replace: the target of a link to a file, so that a save linked into another folder
    /// stays linked, and its backup and list lie beside it.
    /// </summary>
    public static string Resolve(string path)
    {
        try
        {
            // A link to a device or a pipe is no save, and is set aside as the link.
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: true } target
                && Posix.IsRegularFile(target.FullName) is not false ? target.FullName : path;
        }
        catch (IOException)
        {
            // A loop of links, or one that points nowhere: written as it is named.
            return path;
        }
    }

    public static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    static void Ask(FileStep step, string path)
    {
        if (Refuse?.Invoke(step, path) == true)
            throw new IOException($"No space left on device ({step.ToString().ToLowerInvariant()} refused)");
    }

    static IOException TooLarge(long length, int maxBytes) =>
        new($"It would be {length} bytes, more than the {maxBytes} that may be read back.");

    static void Changed(string path) => SafeFile.OnChanged(path);

    static PowerCut? Cut => App.CurrentOrNone is null ? null : App.State<Faults>().Cut;

    /// <summary>The test's choice of steps to refuse, and the power cut that it watches for.</summary>
    sealed class Faults
    {
        public volatile Func<FileStep, string, bool>? Refuse;

        public volatile PowerCut? Cut;
    }
}
