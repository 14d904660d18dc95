/*
 * Fetches and shows the media of the tile's current item. OnClick sets isVideo and clears
 * hasPicture, then calls Load, which uses the cached file or starts a download. Reveal unhides the
 * tile once a picture is decoded or the player reports that a video has started.
 */
namespace Vumo;

public sealed partial class PushItem
{
    Routine? download;

    void Load(XYXItem item)
    {
        // Stopping the previous download keeps its late result from replacing the newer item.
        download?.Stop();
        mediaPlayer.Stop();
        var path = PromotionCache.PathOf(item.icon ?? "");
        if (File.Exists(path))
        {
            Log.Info("PushItem OnClick : " + path);
            // A cached picture that cannot be decoded falls through and is downloaded again.
            if (isVideo ? PlayVideo(item, path) : ShowImage(item, PromotionCache.Read(path)))
                return;
        }

        download = Run(Download(item, path));
    }

    IEnumerable<Wait> Download(XYXItem item, string path)
    {
        var request = App.Service<IDownloader>().Get(item.icon ?? "");
        yield return Wait.Until(() => request.IsCompleted);

        if (request.Result.Bytes is not { } bytes)
        {
            Log.Info("www error  =>   " + request.Result.Error);
            yield break;
        }

        Log.Info("PushItem OnClick22 : " + item.icon);
        // A picture is stored only after it decodes. A video must be stored first, because the
        // player takes a path, so a failed write leaves it unplayed.
        var isKept = (isVideo || ShowImage(item, bytes)) && SafeFile.Write(path, bytes, keepBackup: false);
        if (isVideo && isKept)
            PlayVideo(item, path);
    }

    bool PlayVideo(XYXItem item, string path)
    {
        mediaPlayer.Play(path);
        XyxManager.Instance.Exposure(item.adShowUrl, item.icon);
        return true;
    }

    bool ShowImage(XYXItem item, byte[] bytes)
    {
        if (App.Service<IMediaDecoder>().DecodeImage(bytes) is not { } texture)
        {
            Log.Warning($"The promotion {item.icon} is not a picture.");
            return false;
        }

        iconRawImage.Texture = texture;
        XyxManager.Instance.Exposure(item.adShowUrl, item.icon);
        Reveal();
        return true;
    }

    void OnMediaPlayerEvent(VideoEvent what)
    {
        Log.Info($"OnMediaPlayerEvent {what}");
        if (what == VideoEvent.Started)
            Reveal();
    }

    void Reveal()
    {
        hasPicture = true;
        SetVisible(isVisible);
    }
}
