namespace Barrow.Engine;

/// <summary>A file that cannot be what it claims: it is set aside under a name of its own, never overwritten.</summary>
static class DamagedFile
{
    /// <summary>Renames the file to <c>NAME.damaged</c>, or the first such name that is free, and tells the player.</summary>
    public static void SetAside(string path, string reason)
    {
        Log.Warning($"{Path.GetFileName(path)} is damaged and is set aside: {reason}");
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            FileLayer.Rename(path, aside);
            StorageTrouble.OfApp?.SetAsideAs(path, aside);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not set {Path.GetFileName(path)} aside: {failure.Message}");
        }
    }
}
