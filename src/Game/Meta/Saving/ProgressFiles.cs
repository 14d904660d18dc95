namespace Barrow.Game;

/// <summary>
/// The player's save and the finish building's file, which one game event changes together: they are read as one version
/// and handed to the app's <see cref="DiskWriter"/> as one.
/// </summary>
static class ProgressFiles
{
    public const int Save = 0, Building = 1;

    static State Of => App.State<State>();

    /// <summary>True when a list vouched for the files as one version; false for files that no list names together.</summary>
    public static bool IsVouched => Read().IsVouched;

    /// <summary>True when a build that keeps no list wrote the files since this one did.</summary>
    public static bool IsWrittenElsewhere => Read().IsWrittenElsewhere;

    /// <summary>The content of the file as read, or as last handed to the writer; null when there is none.</summary>
    public static byte[]? Content(int file) => Read().Contents[file];

    /// <summary>Takes a file's new content, to be handed to the writer with the rest by <see cref="Hand"/>.</summary>
    public static void Stage(int file, byte[] content) => Read().Contents[file] = content;

    /// <summary>The contents staged now, to be put back when the changes that follow are undone.</summary>
    public static byte[]?[] Staged() => [.. Read().Contents];

    public static void Restore(byte[]?[] staged) => staged.CopyTo(Read().Contents, 0);

    /// <summary>Hands the writer the files as they are now, as one version.</summary>
    public static void Hand()
    {
        var files = Of.Files;
        byte[]?[] version = [.. Read().Contents];
        App.Writer.Write(GameDataManager.FileName, files.Names, () => files.Write(version));
    }

    static SetReading Read()
    {
        var state = Of;
        lock (state)
        {
            if (state.Reading is null)
            {
                Log.Info(App.DataFolder);
                state.Reading = state.Files.Read(Parses);
            }

            return state.Reading;
        }
    }

    static bool Parses(int file, byte[] content) => file == Save
        ? StringMapFormat.Read(content) is not null
        : FinishObjectHelper.Parse(content) is not null;

    sealed class State
    {
        // Both files are read as object graphs, and no larger one is written.
        public readonly FileSet Files =
            new(App.DataFolder, GameDataManager.FileName, FinishObjectHelper.FileName) { MaxBytes = NrbfReader.MaxLength };
        public SetReading? Reading;
    }
}
