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

    /// <summary>Writes the record; when that fails, it is kept to be written again.</summary>
    public static void SaveData(FinishObjectData data)
    {
        var content = BuildingFormat.Write(data.bricks?.Select(brick => brick.c).ToArray());
        App.State<Unwritten>().data = SafeFile.Write(FilePath, content) ? null : data;
    }

    /// <summary>Writes the record again when its last write failed.</summary>
    public static void RetryWrite()
    {
        if (App.State<Unwritten>().data is { } data)
            SaveData(data);
    }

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

    sealed class Unwritten
    {
        public FinishObjectData? data;
    }
}
