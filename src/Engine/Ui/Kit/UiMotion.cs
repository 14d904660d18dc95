namespace Barrow.Engine;

/// <summary>The ways in which pieces of interface move by themselves. All run on real time.</summary>
public static class UiMotion
{
    /// <summary>The trigger that plays an entrance again.</summary>
    public const string Show = "Show";

    public const float EntranceSeconds = 0.35f;

    /// <summary>Makes the piece spring in whenever it is activated, or its animator gets <see cref="Show"/>.</summary>
    public static SceneObject SpringingIn(this SceneObject item, float delay = 0) => item.Entering(item, delay);

    /// <summary>Makes the piece breathe, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject item, float amount = 0.04f) =>
        item.Moving(seconds => item.Scaled(1 + amount * MathF.Sin(seconds * 5)));

    public static SceneObject Spinning(this SceneObject item, float degreesPerSecond) =>
        item.Moving(seconds => item.Turned(0, 0, seconds * degreesPerSecond));

    /// <summary>Gives <paramref name="motion"/> the seconds since the piece was activated, in every frame.</summary>
    public static SceneObject Moving(this SceneObject item, Action<float> motion) =>
        item.With(new Animator(new AnimatorState("Moving", motion)) { UsesRealTime = true });

    /// <summary>Fades the piece in while <paramref name="body"/>, the piece or a part of it, springs to its size.</summary>
    internal static SceneObject Entering(this SceneObject item, SceneObject body, float delay = 0)
    {
        var group = item.Find<CanvasGroup>() ?? item.Attach(new CanvasGroup());
        var entrance = new AnimatorState(Show, Enter) { Trigger = Show, Seconds = delay + EntranceSeconds, Next = "Shown" };
        return item.With(new Animator(entrance, new("Shown")) { UsesRealTime = true });

        void Enter(float seconds)
        {
            var share = Maths.Clamp01((seconds - delay) / EntranceSeconds);
            group.Alpha = Maths.Clamp01(share * 3);
            body.Scaled(float.Lerp(0.6f, 1, Ease.OutBack(share)));
        }
    }
}
