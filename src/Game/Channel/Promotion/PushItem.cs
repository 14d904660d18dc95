namespace Vumo;

/// <summary>The tile that shows the channel's promoted games in turn, and opens the one that is tapped.</summary>
public sealed partial class PushItem : Component
{
    const int NoItem = -1;

    public required VideoPlayer mediaPlayer;
    public string pushKey = XyxManager.IconList;

    /// <summary>What is shown and hidden, by scaling.</summary>
    public required SceneObject bindObj;
    public required Image iconRawImage;

    /// <summary>The seconds for which a video stays. A picture stays until it is tapped.</summary>
    public int loopTime = 15;

    XYXItem? xyxItem;
    int dataIndex = NoItem;
    Vector3? showScaleV3;
    bool isVideo;
    bool isVisible = true;
    bool hasPicture;
    int cLoopTime;
    float unscaledTime;

    public static bool IsVideoLink(string? url) => url?.EndsWith("mp4", StringComparison.Ordinal) == true;

    /// <summary>A tile that is meant to be visible still waits until it has a picture to show.</summary>
    public void SetVisible(bool isVisible)
    {
        Log.Info($"SetVisible : {isVisible}");
        this.isVisible = isVisible;
        ApplyScale();
    }

    public void OnClick() => OnClick(isHandleClick: true);

    /// <summary>Moves on to the next item, after opening the current one's link if asked to.</summary>
    public void OnClick(bool isHandleClick)
    {
        Log.Info($"OnClick {isHandleClick}");
        cLoopTime = 0;
        if (dataIndex >= 0 && isHandleClick)
            HandleClick();
        GiveBack();

        dataIndex = XyxManager.Instance.GetEnablePushIndex(pushKey);
        if (dataIndex < 0)
        {
            bindObj.Active = false;
            return;
        }

        xyxItem = XyxManager.Instance.GetPushData(dataIndex, pushKey);
        (hasPicture, isVideo) = (false, IsVideoLink(xyxItem.icon));
        ApplyScale();
        mediaPlayer.Enabled = isVideo;
        iconRawImage.Object.Active = !isVideo;
        Load(xyxItem);
    }

    public void HandleClick()
    {
        Log.Info($"handleClick : {dataIndex}");
        if (xyxItem is not null)
            XyxManager.Instance.handleClick(xyxItem);
    }

    public void Loop()
    {
        if (isVideo && isVisible)
            OnClick(isHandleClick: false);
    }

    protected override void OnStarted()
    {
        Log.Info("PushItem Start~~~~~~~~~~");
        mediaPlayer.Reported += OnMediaPlayerEvent;
        PromotionCache.CreateFolders();
        OnClick();
    }

    protected override void OnFrame()
    {
        if ((unscaledTime += Time.RealDelta) < 1)
            return;

        unscaledTime = 0;
        if (isVisible && ++cLoopTime >= loopTime)
            Loop();
    }

    protected override void OnQuit() => dataIndex = NoItem;

    protected override void OnDestroyed() => GiveBack();

    void GiveBack()
    {
        if (dataIndex >= 0)
            XyxManager.Instance?.PushToEnablePushData(dataIndex, pushKey);
    }

    void ApplyScale()
    {
        showScaleV3 ??= bindObj.LocalScale;
        bindObj.LocalScale = isVisible && hasPicture ? showScaleV3.Value : Vector3.Zero;
    }
}
