using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Barrow.Game;

/// <summary>A string-to-string dictionary as an [MS-NRBF] object graph: the format of the player's save.</summary>
public static class StringMapFormat
{
    const string Generic = "System.Collections.Generic.";
    const string Text = "System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const string MapDefinition = Generic + "Dictionary`2";
    const string Arguments = $"[[{Text}],[{Text}]]";

    static readonly NrbfType Map = NrbfType.SystemClass(MapDefinition + Arguments);
    static readonly NrbfType Pair = NrbfType.SystemClass(Generic + "KeyValuePair`2" + Arguments);
    static readonly NrbfType Pairs = NrbfType.SystemClass(Pair.ClassName + "[]");
    static readonly NrbfType Comparer = NrbfType.SystemClass(Generic + "InternalStringComparer");

    /// <summary>The pairs in their order. <paramref name="replacements"/> goes into the format's change counter.</summary>
    public static byte[] Write(IReadOnlyCollection<KeyValuePair<string, string?>> map, int replacements = 0) =>
        NrbfWriter.Graph(writer =>
        {
            var (comparerId, pairsId) = (writer.NewId(), writer.NewId());
            writer.Object(NrbfWriter.RootId, Map,
                ("Version", NrbfType.Int32), ("Comparer", Comparer), ("HashSize", NrbfType.Int32), ("KeyValuePairs", Pairs));
            writer.Int32(map.Count + replacements);
            writer.Reference(comparerId);
            writer.Int32(PrimeFrom(map.Count));
            writer.Reference(pairsId);

            writer.Object(comparerId, Comparer);
            writer.Array(pairsId, Pair, map.Count);
            foreach (var (key, value) in map)
            {
                // By convention a value type, which nothing can refer to, has a negative id.
                writer.Object(-writer.NewId(), Pair, ("key", NrbfType.String), ("value", NrbfType.String));
                writer.String(key);
                writer.String(value);
            }
        });

    /// <summary>The pairs in their stored order, or null when the graph is sound but holds something else.</summary>
    /// <exception cref="InvalidDataException">The data is damaged.</exception>
    public static OrderedDictionary<string, string?>? Read(byte[] data) => NrbfReader.Graph(data, record =>
    {
        if (record is not ClassRecord root || !IsStringMap(root.TypeName))
            return null;

        var map = new OrderedDictionary<string, string?>();
        if (root.GetInt32("HashSize") == 0 || !root.HasMember("KeyValuePairs"))
            return map;

        foreach (var pair in NrbfReader.Objects(root, "KeyValuePairs", data.Length) ?? [])
            map.Add(pair.GetString("key") ?? throw new InvalidDataException("A pair has no key."), pair.GetString("value"));
        return map;
    });

    static bool IsStringMap(TypeName type) =>
        type.IsConstructedGenericType
        && type.GetGenericTypeDefinition().FullName == MapDefinition
        && type.GetGenericArguments() is [{ FullName: "System.String" }, { FullName: "System.String" }];

    static int PrimeFrom(int least)
    {
        var candidate = Math.Max(least, 3) | 1;
        while (Enumerable.Range(2, (int)Math.Sqrt(candidate) - 1).Any(divisor => candidate % divisor == 0)) candidate += 2;
        return candidate;
    }
}
