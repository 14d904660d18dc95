namespace Barrow.Engine;

/// <summary>The drafts beside the files, each written whole and flushed before it is renamed over its file.</summary>
static class Drafts
{
    public const string Extension = ".tmp";

    public static string Of(string path) => path + Extension;

    /// <summary>Removes a draft that a failed write left; a folder or anything else of that name is left alone.</summary>
    public static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                FileLayer.Delete(draft);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not remove {Path.GetFileName(draft)}: {failure.Message}");
        }
    }
}
