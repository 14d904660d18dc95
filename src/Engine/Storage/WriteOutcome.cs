namespace Barrow.Engine;

/// <summary>
/// The one place where the outcome of a write is told: a failure is logged and noted for the player until a write of the
/// same file succeeds.
/// </summary>
static class WriteOutcome
{
    public static void Failed(StorageTrouble? trouble, string file, string reason)
    {
        Log.Error($"Could not write {Path.GetFileName(file)}: {reason}");
        trouble?.Failed(file, reason);
    }

    public static void Succeeded(StorageTrouble? trouble, string file) => trouble?.Written(file);
}
