using System.Formats.Nrbf;

namespace Barrow.Game;

/// <summary>The colours of the finish building's laid bricks as an [MS-NRBF] object graph.</summary>
public static class BuildingFormat
{
    const string Library = "Barrow.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string Data = "FinishObjectData", Brick = "FinishObjectBrick";

    /// <summary>One brick record for each colour; null stands for a record without an array, which is not an empty one.</summary>
    public static byte[] Write(IReadOnlyList<int>? colours) => NrbfWriter.Graph(writer =>
    {
        var library = writer.Library(Library);
        writer.Object(NrbfWriter.RootId, NrbfType.Class(Data, library), ("bricks", NrbfType.Class(Brick + "[]", library)));
        if (colours is null)
        {
            writer.Null();
            return;
        }

        var brick = NrbfType.Class(Brick, library);
        var arrayId = writer.NewId();
        var brickIds = colours.Select(_ => writer.NewId()).ToArray();
        writer.Reference(arrayId);
        writer.Array(arrayId, brick, brickIds.Length);
        foreach (var id in brickIds)
            writer.Reference(id);
        foreach (var (id, colour) in brickIds.Zip(colours))
        {
            writer.Object(id, brick, ("c", NrbfType.Int32));
            writer.Int32(colour);
        }
    });

    /// <exception cref="InvalidDataException">The data is damaged or holds something else.</exception>
    public static int[]? Read(byte[] data) => NrbfReader.Graph(data, record =>
        record is ClassRecord { TypeName.Name: Data } root
            ? NrbfReader.Objects(root, "bricks", data.Length)?.Select(brick => brick.GetInt32("c")).ToArray()
            : throw new InvalidDataException("The graph holds no building."));
}
