namespace Barrow.Game;

/// <summary>A brick that has been laid, by its colour index.</summary>
public readonly record struct FinishObjectBrick(int c);

/// <summary>The bricks laid in the finish building so far. A fresh record has no array.</summary>
public sealed record FinishObjectData(FinishObjectBrick[]? bricks = null);

/// <summary>Reads and writes the finish building's save file.</summary>
public static class FinishObjectHelper
{
    public const string FileName = "finishObjectData.sav";

    static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static void SaveData(FinishObjectData data) =>
        SafeFile.Write(FilePath, BuildingFormat.Write(data.bricks?.Select(brick => brick.c).ToArray()));

    /// <summary>The records that the player's save counts; a level end that was cut short may have written more.</summary>
    public static FinishObjectData LoadData()
    {
        var data = SafeFile.Read(FilePath, Parse) ?? new();
        var counted = GameDataManager.GetInt(FinishObjectManager.RecordsKey, -1);
        return counted >= 0 && data.bricks?.Length > counted ? new(data.bricks[..counted]) : data;
    }

    /// <exception cref="InvalidDataException">The file is empty or damaged.</exception>
    static FinishObjectData Parse(byte[] content) =>
        content.Length > 0
            ? new(BuildingFormat.Read(content)?.Select(colour => new FinishObjectBrick(colour)).ToArray())
            : throw new InvalidDataException("It is empty.");
}
