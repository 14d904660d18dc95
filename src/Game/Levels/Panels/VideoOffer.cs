using Vumo;

namespace Barrow.Game;

/// <summary>A rewarded video that a screen offers.</summary>
public sealed class VideoOffer(string slot)
{
    const float SecondsBetweenClicks = 1;

    double? curTime;

    public bool IsReady => VumoManager.Instance.IsADReady(slot);

    /// <summary>Plays the video, unless the last accepted click was a moment ago.</summary>
    public void Click(Component screen, Action reward)
    {
        if (Time.RealNow - curTime <= SecondsBetweenClicks)
            return;

        curTime = Time.RealNow;
        Play(screen, reward);
    }

    public void ForgetClicks() => curTime = null;

    /// <summary>Plays the video. The answer may be slow, and a screen that has closed by then is given no reward.</summary>
    public void Play(Component screen, Action reward) => VumoManager.Instance.ShowRewardVideo(slot, wasWatched =>
    {
        if (!wasWatched)
            VumoManager.Instance.ShowFloatText("视频播放失败!");
        else if (screen.IsRunning)
            reward();
    });
}
