using System.Globalization;
using System.Text;

namespace Vumo;

/// <summary>Where downloaded promotions are kept between runs.</summary>
static class PromotionCache
{
    static string Videos => Path.Combine(App.DataFolder, "VideoCache");

    static string Images => Path.Combine(App.DataFolder, "ImageCache");

    public static void CreateFolders()
    {
        try
        {
            Directory.CreateDirectory(Videos);
            Directory.CreateDirectory(Images);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not make the promotion caches: {failure.Message}");
        }
    }

    public static string PathOf(string address)
    {
        var name = Hash(address).ToString(CultureInfo.InvariantCulture);
        return PushItem.IsVideoLink(address) ? Path.Combine(Videos, name + ".mp4") : Path.Combine(Images, name + ".png");
    }

    /// <summary>Empty when the file cannot be read.</summary>
    public static byte[] Read(string path) => SafeFile.Read(path, bytes => bytes) ?? [];

    // FNV-1a. The runtime's own string hash changes from one process to the next.
    static int Hash(string text) =>
        unchecked((int)Encoding.UTF8.GetBytes(text).Aggregate(2166136261, (hash, next) => (hash ^ next) * 16777619));
}
