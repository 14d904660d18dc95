/*
 * Checks the binary formats in which string maps and building colours are saved. The helpers below
 * put expected or foreign streams together record by record: Root, Comparer, PairArray, FirstPair
 * and Literal return loose fields, and Stream adds the opening and closing fields and turns them
 * all into bytes. Ids tie the records together, since Root points to 2 and 3, the ids that
 * Comparer and PairArray give themselves.
 */
namespace Barrow.Game.Tests;

public sealed class SaveFormatTests
{
    const string Text = "System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const string Map = $"System.Collections.Generic.Dictionary`2[[{Text}],[{Text}]]";
    const string Pair = $"System.Collections.Generic.KeyValuePair`2[[{Text}],[{Text}]]";
    const string OwnComparer = "System.Collections.Generic.InternalStringComparer";
    const string OtherComparer = $"System.Collections.Generic.GenericEqualityComparer`1[[{Text}]]";

    [Fact]
    public void AMapIsWrittenInThePublishedLayout()
    {
        // The second pair names the first one's id, -4, instead of repeating its description, and
        // its value points back to literal 6 because "True" was already written. The change count
        // of 3 fits two pairs plus one replacement.
        var expected = Stream(
            Root(OwnComparer, changes: 3, buckets: 3), Comparer(OwnComparer), PairArray(2),
            FirstPair(-4), Literal(5, "a"), Literal(6, "True"), [Tag(1), -7, -4], Literal(8, "b"), [Tag(9), 6]);

        Assert.Equal(expected, StringMapFormat.Write([new("a", "True"), new("b", "True")], replacements: 1));
    }

    [Fact]
    public void AnotherWritersOrderIdsReferencesAndNullsAreRead()
    {
        // The root comes after its pairs, and the value of "z" points to literal 77, which only
        // follows at the end. A reader therefore can't resolve references until it has seen all
        // the records.
        var data = Stream(
            PairArray(2), FirstPair(-40), Literal(9, "z"), [Tag(9), 77], [Tag(1), 12, -40], Literal(10, "a"), [Tag(10)],
            Comparer(OtherComparer), Root(OtherComparer, changes: 99, buckets: 7), Literal(77, "金币"));

        Assert.Equal([new("z", "金币"), new("a", null)], StringMapFormat.Read(data)!.ToArray());
    }

    [Fact]
    public void NoBucketsOrNoPairsMemberIsAnEmptyMap()
    {
        // A bucket count of 0 makes the map empty even though a pair is present in the stream.
        var noBuckets = Stream(
            Root(OwnComparer, 1, buckets: 0), Comparer(OwnComparer), PairArray(1),
            FirstPair(4), Literal(5, "a"), Literal(6, "b"));
        var noPairs = Stream(
            [Tag(4), 1, Map, 3, "Version", "Comparer", "HashSize", Tag(0), Tag(3), Tag(0), Tag(8), OwnComparer, Tag(8)],
            [0, Tag(9), 2, 3], Comparer(OwnComparer));

        Assert.Empty(StringMapFormat.Read(noBuckets)!);
        Assert.Empty(StringMapFormat.Read(noPairs)!);
        Assert.Empty(StringMapFormat.Read(StringMapFormat.Write([]))!);
    }

    [Fact]
    public void AHugeDeclaredArrayIsRefusedWithoutAllocatingIt()
    {
        const int Length = 200_000_000;
        var data = Stream(Root(OwnComparer, 1, 3), Comparer(OwnComparer), PairArray(Length), [Tag(14), Length]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => StringMapFormat.Read(data));
        // Even one byte per element would take 200 MB, so a limit of 10 MB shows that the length
        // was refused before an array was made. The count covers this thread only, which keeps
        // tests running in parallel out of it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000_000);
    }

    [Fact]
    public void DamageAnywhereIsReadOrReportedAsInvalidData()
    {
        var sound = StringMapFormat.Write([new("coins", "1500"), new("keys", "2")]);
        for (var at = 0; at < sound.Length; at++)
        {
            // Each shorter prefix has to be refused, even one that lacks just the last byte.
            Assert.Throws<InvalidDataException>(() => StringMapFormat.Read(sound[..at]));

            byte[] flipped = [.. sound];
            flipped[at] ^= 0x7F;
            // A flipped byte may still give a readable map, for instance when it falls within a
            // text, so success is accepted here; any other exception is not.
            Assert.True(Record.Exception(() => StringMapFormat.Read(flipped)) is null or InvalidDataException);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new int[0])]
    [InlineData(new[] { 3, 0, -1 })]
    public void ABuildingKeepsItsColoursAndIsNotMistakenForAMap(int[]? colours)
    {
        var data = BuildingFormat.Write(colours);

        Assert.Equal(colours, BuildingFormat.Read(data));
        Assert.Null(StringMapFormat.Read(data));
        Assert.Throws<InvalidDataException>(() => BuildingFormat.Read(StringMapFormat.Write([])));
    }

    static object[] Root(string comparer, int changes, int buckets) =>
    [
        Tag(4), 1, Map, 4, "Version", "Comparer", "HashSize", "KeyValuePairs", Tag(0), Tag(3), Tag(0), Tag(3),
        Tag(8), comparer, Tag(8), Pair + "[]", changes, Tag(9), 2, buckets, Tag(9), 3,
    ];

    static object[] Comparer(string name) => [Tag(4), 2, name, 0];

    static object[] PairArray(int length) => [Tag(7), 3, Tag(0), 1, length, Tag(3), Pair];

    static object[] FirstPair(int id) => [Tag(4), id, Pair, 2, "key", "value", Tag(1), Tag(1)];

    static object[] Literal(int id, string text) => [Tag(6), id, text];

    /// <summary>
    /// Keeps the value a byte when it is boxed. A bare number would be boxed as an int, and Stream
    /// would write four bytes instead of one.
    /// </summary>
    static byte Tag(byte value) => value;

    /// <summary>
    /// The runtime type of a field decides its encoding: one byte for a tag, four for an int, and a
    /// length followed by the characters for a string.
    /// </summary>
    static byte[] Stream(params object[][] records)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var field in (object[])[Tag(0), 1, -1, 1, 0, .. records.SelectMany(record => record), Tag(11)])
        {
            if (field is byte tag)
                writer.Write(tag);
            else if (field is int number)
                writer.Write(number);
            else
                writer.Write((string)field);
        }

        return stream.ToArray();
    }
}
