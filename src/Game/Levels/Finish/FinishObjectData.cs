namespace Barrow.Game;

/// <summary>A brick that has been laid, by its colour index.</summary>
public readonly record struct FinishObjectBrick(int c);

/// <summary>The bricks laid in the finish building so far. A fresh record has no array.</summary>
public sealed record FinishObjectData(FinishObjectBrick[]? bricks = null);

/// <summary>Reads and writes the finish building's save file, which is one version with the player's save.</summary>
public static class FinishObjectHelper
{
    public const string FileName = "finishObjectData.sav";

    /// <summary>
    /// Takes the record to be written with the player's save. Inside <see cref="GameDataManager.SaveTogether"/> both are
    /// handed to the writer when the changes are made; else at once.
    /// </summary>
    public static void SaveData(FinishObjectData data)
    {
        ProgressFiles.Stage(ProgressFiles.Building, BuildingFormat.Write(data.bricks?.Select(brick => brick.c).ToArray()));
        GameDataManager.SaveData(GameDataManager.LoadData());
    }

    /// <summary>
    /// The records that belong to the player's save. Files that were written as one version belong together whole. For
    /// files of the build before, the save counts the records, for a level end that was cut short may have written more;
    /// files that a build without lists wrote since are taken whole, for it lays bricks without counting them.
    /// </summary>
    public static FinishObjectData LoadData()
    {
        var data = ProgressFiles.Content(ProgressFiles.Building) is { } content ? Parse(content) ?? new() : new();
        var counted = GameDataManager.GetInt(FinishObjectManager.RecordsKey, -1);
        var isCounted = !ProgressFiles.IsVouched && !ProgressFiles.IsWrittenElsewhere && counted >= 0;
        return isCounted && data.bricks?.Length > counted ? new(data.bricks[..counted]) : data;
    }

    /// <exception cref="InvalidDataException">The file is empty or damaged.</exception>
    internal static FinishObjectData Parse(byte[] content) =>
        content.Length > 0
            ? new(BuildingFormat.Read(content)?.Select(colour => new FinishObjectBrick(colour)).ToArray())
            : throw new InvalidDataException("It is empty.");
}
