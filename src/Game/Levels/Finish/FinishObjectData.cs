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

    public static FinishObjectData LoadData() => SafeFile.Read(FilePath, Parse) ?? new();

    static FinishObjectData Parse(byte[] content)
    {
        if (content.Length > 0)
            return new(BuildingFormat.Read(content)?.Select(colour => new FinishObjectBrick(colour)).ToArray());

        Log.Warning($"{FileName} is damaged: it is empty.");
        return new();
    }
}
