using System.Buffers;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Barrow.Engine;

/// <summary>
/// How far a journal could be read, whether a line may be added to it, and why it is damaged; null while it is not.
/// </summary>
sealed record JournalState(bool CanAppend, long Length, string? Damage = null);

/// <summary>
/// The changes made to the preferences since their last whole copy. Its first line names that copy by its hash; each
/// further line is one write: a checksum, a space, and a JSON object from each changed key to its new value, to null
/// when it was deleted, or to [kept, tail, middle] when only the middle of a long value changed.
/// </summary>
static class PreferenceJournal
{
    public const string Extension = ".journal";

    const int ChecksumLength = 8;

    // Below this, a value is written whole rather than as the part that changed.
    const int LeastWorthKeeping = 32;

    static readonly JsonWriterOptions WriterOptions = new() { Encoder = PreferenceFiles.Options.Encoder };

    /// <summary>
    /// Applies the changes that the journal holds for the copy with this hash, and counts the lines applied in
    /// <paramref name="applied"/>. A journal that names the copy before it is out of date: that copy was written again
    /// with its changes, and it is passed over. A damaged line, or a first line that names a copy that is neither this one
    /// nor the one before, ends the reading: the lines before the damage are applied, and the damage is told.
    /// </summary>
    public static JournalState Read(
        byte[] content, byte[] copyHash, Func<byte[]?> earlierCopyHash, Dictionary<string, string> values, StrongBox<int> applied)
    {
        var headerLength = content.AsSpan().IndexOf((byte)'\n') + 1;

        // A journal that was being begun when the game was killed.
        if (headerLength == 0)
            return new(CanAppend: false, 0);

        var edits = new Edits(values);
        var start = headerLength;
        try
        {
            var copy = CopyNamed(content.AsMemory(0, headerLength));
            if (!Sha256.Matches(copy, Convert.ToHexString(copyHash)))
            {
                return earlierCopyHash() is { } earlier && Sha256.Matches(copy, Convert.ToHexString(earlier))
                    ? new(CanAppend: false, 0)
                    : throw new InvalidDataException("Its first line names a copy of the preferences that is not there.");
            }

            while (start < content.Length)
            {
                var length = content.AsSpan(start).IndexOf((byte)'\n');

                // The last line was being written when the game was killed, and was never finished.
                if (length < 0)
                {
                    Log.Warning($"The last line of the preferences' journal was never finished ({content.Length - start} "
                        + "bytes); the lines before it are read, and the copy is written again.");
                    return new(CanAppend: false, start);
                }

                edits.Apply(content.AsMemory(start, length));
                applied.Value++;
                start += length + 1;
            }

            return new(CanAppend: true, content.Length);
        }
        catch (Exception damage) when (damage is InvalidDataException or JsonException or InvalidOperationException
            or FormatException)
        {
            return new(CanAppend: false, start, damage.Message);
        }
        finally
        {
            edits.Finish();
        }
    }

    /// <summary>Starts a journal for a new copy, and gives its length.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    public static long Begin(string path, byte[] copyHash)
    {
        // Upper-case, as every journal has named its copy, so that an older version still reads it.
        var header = JsonSerializer.SerializeToUtf8Bytes(
            new Dictionary<string, string> { ["copy"] = Convert.ToHexString(copyHash) });
        SafeFile.WriteThrough(path, [.. header, (byte)'\n']);
        return header.Length + 1;
    }

    /// <exception cref="IOException">It could not be written; the line may be half written.</exception>
    public static void Append(string path, byte[] line) => SafeFile.WriteThrough(path, line, FileMode.Append);

    /// <summary>The line that records the changes to the values as they were; empty when nothing changed.</summary>
    public static byte[] Line(IEnumerable<KeyValuePair<string, string?>> changes, IReadOnlyDictionary<string, string> values)
    {
        var json = new ArrayBufferWriter<byte>();
        var changed = 0;
        using (var writer = new Utf8JsonWriter(json, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in changes)
                changed += Record(writer, key, value, values.GetValueOrDefault(key)) ? 1 : 0;
            writer.WriteEndObject();
        }

        return changed == 0 ? [] : [.. Checksum(json.WrittenSpan), (byte)' ', .. json.WrittenSpan, (byte)'\n'];
    }

    static bool Record(Utf8JsonWriter writer, string key, string? value, string? old)
    {
        if (value is null)
        {
            if (old is null)
                return false;

            writer.WriteNull(key);
            return true;
        }

        if (old == value)
            return false;

        var (kept, tail) = old is null ? (0, 0) : Overlap(old, value);
        if (kept + tail < LeastWorthKeeping)
        {
            writer.WriteString(key, value);
            return true;
        }

        writer.WriteStartArray(key);
        writer.WriteNumberValue(kept);
        writer.WriteNumberValue(tail);
        writer.WriteStringValue(value.AsSpan(kept, value.Length - kept - tail));
        writer.WriteEndArray();
        return true;
    }

    /// <summary>
    /// How much of the start and of the end of the new value the old one has already, never splitting a character.
    /// </summary>
    static (int Kept, int Tail) Overlap(string old, string value)
    {
        var kept = old.AsSpan().CommonPrefixLength(value);
        var most = Math.Min(old.Length, value.Length) - kept;
        var tail = 0;
        while (tail < most && old[^(tail + 1)] == value[^(tail + 1)])
            tail++;

        if (kept > 0 && char.IsHighSurrogate(value[kept - 1]))
            kept--;
        if (tail > 0 && char.IsLowSurrogate(value[^tail]))
            tail--;
        return (kept, tail);
    }

    static string? CopyNamed(ReadOnlyMemory<byte> header)
    {
        try
        {
            using var document = JsonDocument.Parse(header);
            return document.RootElement.GetProperty("copy").GetString();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new InvalidDataException("Its first line names no copy of the preferences.");
        }
    }

    static byte[] Checksum(ReadOnlySpan<byte> json) =>
        Encoding.ASCII.GetBytes(Convert.ToHexString(SHA256.HashData(json), 0, ChecksumLength / 2));

    /// <summary>A long value that changes at its end costs only that change, where a string would be copied whole.</summary>
    sealed class Text(string start)
    {
        char[] characters = start.ToCharArray();

        public int Length { get; private set; } = start.Length;

        public void Replace(int kept, int tail, ReadOnlySpan<char> middle)
        {
            var length = kept + middle.Length + tail;
            if (length > characters.Length)
                Array.Resize(ref characters, Math.Max(length, 2 * characters.Length));

            characters.AsSpan(Length - tail, tail).CopyTo(characters.AsSpan(kept + middle.Length));
            middle.CopyTo(characters.AsSpan(kept));
            Length = length;
        }

        public override string ToString() => new(characters, 0, Length);
    }

    /// <summary>
    /// Replays lines onto the values; a value changed many times is edited in place, and made a string at the end.
    /// </summary>
    sealed class Edits(Dictionary<string, string> values)
    {
        readonly Dictionary<string, Text> edited = [];

        public void Apply(ReadOnlyMemory<byte> line)
        {
            var json = line.Length > ChecksumLength ? line[(ChecksumLength + 1)..] : default;
            var isWhole = !json.IsEmpty && line.Span[ChecksumLength] == ' ';
            if (!isWhole || !line.Span[..ChecksumLength].SequenceEqual(Checksum(json.Span)))
                throw new InvalidDataException("A line of it does not match its checksum.");

            using var document = JsonDocument.Parse(json);
            foreach (var change in document.RootElement.EnumerateObject())
                Apply(change.Name, change.Value);
        }

        public void Finish()
        {
            foreach (var (key, text) in edited)
                values[key] = text.ToString();
            edited.Clear();
        }

        void Apply(string key, JsonElement change)
        {
            edited.Remove(key, out var text);
            switch (change.ValueKind)
            {
                case JsonValueKind.Null:
                    values.Remove(key);
                    break;
                case JsonValueKind.String:
                    values[key] = change.GetString()!;
                    break;
                case JsonValueKind.Array when change.GetArrayLength() == 3:
                    text ??= new(values.GetValueOrDefault(key)
                        ?? throw new InvalidDataException($"It changes \"{key}\", which it lacks."));
                    var (kept, tail) = (change[0].GetInt32(), change[1].GetInt32());
                    if (kept < 0 || tail < 0 || kept + tail > text.Length)
                        throw new InvalidDataException($"It changes more of \"{key}\" than there is.");

                    text.Replace(kept, tail, change[2].GetString());
                    edited[key] = text;
                    break;
                default:
                    throw new InvalidDataException($"It holds no value for \"{key}\".");
            }
        }
    }
}
