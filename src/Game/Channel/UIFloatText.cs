namespace Vumo;

/// <summary>A short message that floats up the screen and is gone.</summary>
public sealed class UIFloatText : Component
{
    const float TopHeight = 300;
    const float Seconds = 1.2f;

    public required Label txt;

    /// <summary>The text with whatever lies behind it.</summary>
    public required SceneObject bubble;

    Vector3 pos;
    Tween? tween;

    public void ShowFloatTxt(string str)
    {
        Rest();
        txt.Text = str;
        bubble.Active = true;

        // In real time, or a toast over a paused game would hang there.
        tween = Tween.MoveLocal(Object, pos with { Y = TopHeight }, Seconds).Eased(Ease.InOutCubic).InRealTime().Then(Rest);
    }

    protected override void OnCreated()
    {
        pos = Object.LocalPosition;
        Rest();
    }

    void Rest()
    {
        tween?.Stop();
        txt.Text = "";
        bubble.Active = false;
        Object.LocalPosition = pos;
    }
}
