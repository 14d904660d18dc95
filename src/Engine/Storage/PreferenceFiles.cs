using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Barrow.Engine;

/// <summary>
/// The preference store on the disk: a whole copy of the values, replaced as <see cref="SafeFile"/> replaces files, and a
/// journal of the changes since, to which each write appends a line. The copy is written afresh when the journal has
/// outgrown it, so a change costs about its own size, and reading costs at most twice the values.
/// </summary>
sealed class PreferenceFiles
{
    internal static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path;
    readonly string journalPath;
    byte[] copyHash = [];
    long copyLength;
    long journalLength;
    bool canAppend;

    public PreferenceFiles(string path)
    {
        this.path = path;
        journalPath = Path.ChangeExtension(path, PreferenceJournal.Extension);
        Values = SafeFile.Read(path, ReadCopy) ?? [];
        var applied = new StrongBox<int>();
        var journal = SafeFile.Read(
            journalPath, content => PreferenceJournal.Read(content, copyHash, EarlierCopyHash, Values, applied));
        (canAppend, journalLength) = journal is { CanAppend: true } ? (true, journal.Length) : (false, 0);

        // Lines read from a journal that cannot go on are written back: the journal is passed over from now on.
        MustRewrite = !canAppend && applied.Value > 0;
    }

    /// <summary>True while the copy lacks values that only memory holds, so that the next write replaces it whole.</summary>
    public bool MustRewrite { get; private set; }

    /// <summary>The values as the files hold them.</summary>
    public Dictionary<string, string> Values { get; }

    /// <summary>Takes the changes in, and writes them with any that an earlier write failed to.</summary>
    /// <exception cref="IOException">They were not written; the next write replaces the copy whole.</exception>
    public void Write(bool cleared, IReadOnlyCollection<KeyValuePair<string, string?>> changes)
    {
        if (cleared)
        {
            Values.Clear();
            MustRewrite = true;
        }

        var line = PreferenceJournal.Line(changes, Values);
        if (!MustRewrite && (line.Length == 0 || (canAppend && journalLength + line.Length <= copyLength)))
        {
            try
            {
                if (line.Length > 0)
                    PreferenceJournal.Append(journalPath, line);
                journalLength += line.Length;
                return;
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                // The line may be half written, and nothing may follow it.
                Log.Warning($"Could not add to {Path.GetFileName(journalPath)}: {failure.Message}; the copy is written whole.");
            }
        }

        MustRewrite = true;
        Rewrite();
        MustRewrite = false;
    }

    /// <summary>The hash of the copy that the present one replaced, as a journal that is out of date names it.</summary>
    byte[]? EarlierCopyHash()
    {
        try
        {
            var backup = SafeFile.BackupOf(path);
            return File.Exists(backup) ? SHA256.HashData(RegularFile.Read(backup, SafeFile.MaxBytes)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    Dictionary<string, string>? ReadCopy(byte[] content)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(content);
        if (values is not null)
            (copyHash, copyLength) = (SHA256.HashData(content), content.Length);
        return values;
    }

    // A kill before the copy is replaced leaves the old copy and its journal; after it, the new copy, whose journal
    // is not yet begun. The journal then names the copy before, which is now the backup, and is passed over. A journal that
    // cannot be begun loses nothing, for the copy holds every value; the next change writes the copy again.
    void Rewrite()
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(Values, Options);
        canAppend = false;
        try
        {
            SafeFile.Replace(path, content);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) && IsInPlace(content))
        {
            // The copy took its place and a flush after it failed: the journal follows it all the same, or the next copy
            // would push out the one that the journal names, and the journal would seem damaged.
            BeginJournal(content);
            throw;
        }

        BeginJournal(content);
    }

    bool IsInPlace(byte[] content)
    {
        try
        {
            return File.Exists(path) && RegularFile.Read(path, SafeFile.MaxBytes).AsSpan().SequenceEqual(content);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return false;
        }
    }

    void BeginJournal(byte[] content)
    {
        (copyHash, copyLength) = (SHA256.HashData(content), content.Length);
        try
        {
            journalLength = PreferenceJournal.Begin(journalPath, copyHash);
            canAppend = true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            SafeFile.Discard(journalPath);
            Log.Warning($"Could not begin {Path.GetFileName(journalPath)}: {failure.Message}; every value is in the copy.");
        }
    }
}
