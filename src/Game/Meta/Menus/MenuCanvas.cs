using Vumo;

namespace Barrow.Game;

/// <summary>Brings the promotion tile, the banner and the music with the level's menu.</summary>
public sealed class MenuCanvas : Component
{
    // Long enough that the tap which led here does not also start the run.
    const float DeafSeconds = 0.5f;

    public required SceneObject resetBtn;

    /// <summary>The picture that takes the menu's taps.</summary>
    public required Image canClick;

    /// <summary>A routine of the caller's, for <see cref="clearCo"/> to end.</summary>
    public Routine? co;

    public void SetPush(bool show) => VumoManager.Instance.ShowPushItem(show);

    public void clearCo() => co?.Stop();

    protected override void OnEnabled()
    {
        Run(IgnoreTapsBriefly());
        SetPush(true);
        VumoManager.Instance.ShowBanner();
        if (SongManager.instance is { } songs && !songs.IsPlaying())
            songs.StartPlaySongSequence();
        resetBtn.Active = VumoChannel.IsTestBuild;
        VumoAudioManager.instance?.PlayBackgroundMusic();
    }

    protected override void OnDisabled() => SetPush(false);

    /// <summary>
    /// A finger put down meanwhile and still there when the menu begins to listen is a player who means to start: it starts
    /// the run as a press at that moment would.
    /// </summary>
    IEnumerable<Wait> IgnoreTapsBriefly()
    {
        canClick.BlocksPointer = false;
        var isPressedMeanwhile = false;
        var until = Time.Now + DeafSeconds;
        while (Time.Now < until)
        {
            isPressedMeanwhile = Input.Touch is { IsDown: true } touch && (isPressedMeanwhile || touch.Phase == TouchPhase.Began);
            yield return Wait.NextFrame;
        }

        canClick.BlocksPointer = true;
        if (isPressedMeanwhile && Input.Touch is { IsDown: true } held
            && UiPointer.TargetAt(held.Position)?.Find<PointerDetector>() is { } playArea)
            playArea.Press();
    }
}
