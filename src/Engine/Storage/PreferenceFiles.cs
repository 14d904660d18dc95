using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Barrow.Engine;

/// <summary>
/// A change to the preferences as it was handed to the writer, which nothing alters after: the values that it was made
/// from, the values that it leaves, and the keys that differ between them.
/// </summary>
sealed record PreferenceChanges(
    ImmutableSortedDictionary<string, string> From, ImmutableSortedDictionary<string, string> To, ImmutableArray<string> Keys,
    bool IsCleared);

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

    // The journal on disk holds values that no line can follow, so the copy is to be written with them before anything
    // else; and why it is damaged, so that it is set aside once the copy holds what it held, and not before.
    bool isJournalToFold;
    string? journalDamage;

    public PreferenceFiles(string path)
    {
        this.path = path;
        journalPath = Path.ChangeExtension(path, PreferenceJournal.Extension);
        var values = SafeFile.Read(path, ReadCopy) ?? [];
        var applied = new StrongBox<int>();
        var journal = SafeFile.Read(
            journalPath, content => PreferenceJournal.Read(content, copyHash, EarlierCopyHash, values, applied));
        (canAppend, journalLength) = journal is { CanAppend: true } ? (true, journal.Length) : (false, 0);
        journalDamage = journal?.Damage;
        isJournalToFold = !canAppend && (applied.Value > 0 || journalDamage is not null);
        if (journalDamage is not null)
            Log.Warning($"{Path.GetFileName(journalPath)} is damaged: {journalDamage} The {applied.Value} lines before the "
                + "damage are read; it stays in place until the copy holds them, and is then set aside.");
        Values = values.ToImmutableSortedDictionary(StringComparer.Ordinal);
    }

    /// <summary>
    /// True when what the files hold cannot be added to without writing the copy first: a journal cut short or damaged,
    /// whose lines the copy lacks.
    /// </summary>
    public bool IsJournalToFold => isJournalToFold;

    /// <summary>The values as the files hold them.</summary>
    public ImmutableSortedDictionary<string, string> Values { get; private set; }

    /// <summary>
    /// Writes the values that the changes leave: a line of what differs from the files, or the copy whole. It may be
    /// given the same changes again after a failure, and changes made from values that never reached the files.
    /// </summary>
    /// <exception cref="IOException">They were not written, and the files hold the values as they did.</exception>
    public void Write(PreferenceChanges changes)
    {
        var to = changes.To;

        // Changes made from other values than the files hold follow a write that failed or was passed over; what
        // differs is then found key by key.
        var keys = ReferenceEquals(changes.From, Values) ? changes.Keys.AsEnumerable() : Values.Keys.Union(to.Keys);
        var line = PreferenceJournal.Line(keys.Select(key => KeyValuePair.Create(key, to.GetValueOrDefault(key))), Values);
        if (line.Length == 0 && !changes.IsCleared && !isJournalToFold)
        {
            Values = to;
            return;
        }

        if (!changes.IsCleared && !isJournalToFold && canAppend && journalLength + line.Length <= copyLength)
        {
            try
            {
                PreferenceJournal.Append(journalPath, line);
                journalLength += line.Length;
                Values = to;
                return;
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                // The line may be half written, and nothing may follow it.
                canAppend = false;
                Log.Warning($"Could not add to {Path.GetFileName(journalPath)}: {failure.Message}; the copy is written whole.");
            }
        }

        Rewrite(to);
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
    void Rewrite(ImmutableSortedDictionary<string, string> values)
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(values, Options);
        canAppend = false;
        try
        {
            SafeFile.Replace(path, content);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) && IsInPlace(content))
        {
            // The copy took its place and a flush after it failed: the journal follows it all the same, or the next copy
            // would push out the one that the journal names, and the journal would seem damaged.
            BeginJournal(content, values);
            throw;
        }

        BeginJournal(content, values);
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

    void BeginJournal(byte[] content, ImmutableSortedDictionary<string, string> values)
    {
        (copyHash, copyLength) = (SHA256.HashData(content), content.Length);
        Values = values;
        isJournalToFold = false;
        if (journalDamage is not null)
        {
            DamagedFile.SetAside(journalPath, journalDamage);
            journalDamage = null;
        }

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
