using System.Formats.Nrbf;

namespace Barrow.Game;

/// <summary>Reads untrusted [MS-NRBF] streams as plain records: no type that a stream names is ever created.</summary>
static class NrbfReader
{
    /// <summary>Far above any real save, and low enough that the decoded records cannot fill the memory.</summary>
    public const int MaxLength = 4 << 20;

    /// <summary>Decodes a graph and hands its root to <paramref name="read"/>.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged in any way.</exception>
    public static T Graph<T>(byte[] data, Func<SerializationRecord, T> read)
    {
        if (data.Length > MaxLength)
            throw new InvalidDataException("The object graph is too large.");

        try
        {
            return read(NrbfDecoder.Decode(new MemoryStream(data)));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage with many unrelated kinds of exception.
            throw new InvalidDataException($"Damaged object graph: {error.Message}", error);
        }
    }

    /// <summary>The objects of an array member, or null when the member holds no array.</summary>
    public static ClassRecord[]? Objects(ClassRecord owner, string member, int streamLength)
    {
        if (owner.GetArrayRecord(member) is not { } record)
            return null;

        // A run of nulls takes five bytes however long it is, so a tiny stream can declare a huge array.
        if (record is not SZArrayRecord<SerializationRecord> array || array.Length > streamLength)
            throw new InvalidDataException($"\"{member}\" is not an array of objects that fits in the stream.");

        return [.. array.GetArray(allowNulls: false).Cast<ClassRecord>()];
    }
}
