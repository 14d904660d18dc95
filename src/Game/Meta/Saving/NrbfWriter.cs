/*
 * Builds an object graph as bytes, front to back, for formats such as StringMapFormat. Graph is
 * the only way in: it writes the header, runs the caller's callback and closes the stream. The
 * callback takes ids from NewId, so it can refer to an object before writing it. After Object or
 * Array it must write the values itself, in the declared order and number, as nothing here counts
 * them. The ids and the tables of strings and classes belong to one writer, hence to one graph.
 */
using System.Formats.Nrbf;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Barrow.Game;

/// <summary>The declared type of a class member or an array element in an [MS-NRBF] stream.</summary>
readonly record struct NrbfType(NrbfType.Kinds Kind, string ClassName = "", int LibraryId = 0)
{
    /// <summary>
    /// These numbers go into the stream as they stand, so they must not be renumbered.
    /// </summary>
    public enum Kinds : byte { Int32 = 0, String = 1, SystemClass = 3, Class = 4 }

    public static NrbfType Int32 => new(Kinds.Int32);

    public static NrbfType String => new(Kinds.String);

    public static NrbfType SystemClass(string name) => new(Kinds.SystemClass, name);

    public static NrbfType Class(string name, int libraryId) => new(Kinds.Class, name, libraryId);
}

/// <summary>Writes the records of one [MS-NRBF] object graph; a class record is followed by its members' values.</summary>
sealed class NrbfWriter
{
    public const int RootId = 1;

    /// <summary>
    /// Typed as bytes because BinaryWriter picks its overload by type: as ints they would take four
    /// bytes and shift all that follows.
    /// </summary>
    const byte Int32Primitive = 8, SingleDimension = 0;

    readonly BinaryWriter output;
    /// <summary>
    /// Keyed by instance, not by text: equal strings held in two objects are each written in full.
    /// </summary>
    readonly Dictionary<string, int> stringIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, int> firstOfClass = [];
    int lastId = RootId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>A whole stream: the header, the records that <paramref name="write"/> adds, and the end mark.</summary>
    public static byte[] Graph(Action<NrbfWriter> write)
    {
        const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new NrbfWriter(output);
        writer.Record(SerializedStreamHeader, RootId, NoHeaderId, MajorVersion, MinorVersion);
        write(writer);
        writer.Record(MessageEnd);
        return stream.ToArray();
    }

    public int NewId() => ++lastId;

    public int Library(string name)
    {
        var id = NewId();
        Record(BinaryLibrary, id);
        output.Write(name);
        return id;
    }

    /// <summary>Begins an object. Only the first of each class describes the members; later ones refer to it.</summary>
    public void Object(int id, NrbfType type, params ReadOnlySpan<(string Name, NrbfType Type)> members)
    {
        // The first object's id is kept for its class. In a string map the comparer takes 2 and
        // the array 3, so the first pair is -4 and later pairs name -4 instead of repeating the
        // members.
        if (!firstOfClass.TryAdd(type.ClassName, id))
        {
            Record(ClassWithId, id, firstOfClass[type.ClassName]);
            return;
        }

        var isSystem = type.Kind == NrbfType.Kinds.SystemClass;
        Record(isSystem ? SystemClassWithMembersAndTypes : ClassWithMembersAndTypes, id);
        output.Write(type.ClassName);
        output.Write(members.Length);
        // The format wants all names, then all kinds, then all details, so these loops cannot be
        // merged.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)member.Type.Kind);
        foreach (var member in members)
            Details(member.Type);
        if (!isSystem)
            output.Write(type.LibraryId);
    }

    public void Array(int id, NrbfType element, int length)
    {
        const int Rank = 1;
        Record(BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(length);
        output.Write((byte)element.Kind);
        Details(element);
    }

    /// <summary>
    /// A bare value without a record byte, since the declared member type already tells the reader
    /// what it is.
    /// </summary>
    public void Int32(int value) => output.Write(value);

    public void Reference(int id) => Record(MemberReference, id);

    public void Null() => Record(ObjectNull);

    public void String(string? text)
    {
        if (text is null)
            Null();
        else if (stringIds.TryGetValue(text, out var id))
            Reference(id);
        else
        {
            Record(BinaryObjectString, stringIds[text] = NewId());
            output.Write(text);
        }
    }

    /// <summary>
    /// What follows a kind: a primitive code, a class name, or a name and library id. A string adds
    /// nothing.
    /// </summary>
    void Details(NrbfType type)
    {
        if (type.Kind is NrbfType.Kinds.Int32)
            output.Write(Int32Primitive);
        if (type.Kind is NrbfType.Kinds.SystemClass or NrbfType.Kinds.Class)
            output.Write(type.ClassName);
        if (type.Kind is NrbfType.Kinds.Class)
            output.Write(type.LibraryId);
    }

    void Record(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (var field in fields)
            output.Write(field);
    }
}
