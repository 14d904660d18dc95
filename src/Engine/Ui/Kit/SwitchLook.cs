namespace Barrow.Engine;

/// <summary>Slides the knob of a switch to the side that its control stands for, and lights the track.</summary>
sealed class SwitchLook(Image light, UiRect knob, Func<bool> isLit) : Component
{
    const float SlideSeconds = 0.12f;

    float place;

    float Goal => isLit() ? 1 : 0;

    protected override void OnEnabled() => Show(Goal);

    protected override void OnAfterFrame() => Show(Maths.MoveTowards(place, Goal, Time.RealDelta / SlideSeconds));

    void Show(float share)
    {
        place = share;
        knob.AnchorMin = knob.AnchorMax = new(share, 0.5f);
        light.Color = Color.White.WithAlpha(share);
    }
}
