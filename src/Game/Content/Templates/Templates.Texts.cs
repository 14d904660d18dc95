namespace Barrow.Game.Content;

public static partial class Templates
{
    const float PopSeconds = 0.15f;
    const float ScoreSeconds = 0.45f;

    /// <summary>Degrees about the camera's right axis.</summary>
    const float ScoreDriftTilt = 90;

    static readonly Color TextOutline = Color.Hex(0x3B2470);

    /// <summary>
    /// Sized to be shown ten units from the camera. It drifts along its own up and forward axes; turned a quarter over,
    /// those carry it down the picture and a little away, over the road already passed rather than the road ahead.
    /// </summary>
    public static Template ScoreUp { get; } = new(() =>
        new SceneObject("ScoreUp", PoppingText(size: 0.65f, Color.White, ScoreSeconds).With(new PopUpSpacing()))
            .Turned(ScoreDriftTilt, 0, 0)
            .With(new ScoreUpController()));

    public static Template Praise { get; } = new(() =>
        new SceneObject("Praise", PoppingText(size: 0.62f, Color.Hex(0xFFD93B), PerfectTextController.Lifetime).At(0, -0.35f))
            .With(new PerfectTextController()));

    /// <summary>A text that springs up, and has shrunk away by the end of its time.</summary>
    static SceneObject PoppingText(float size, Color color, float seconds)
    {
        var text = new SceneObject("Text")
            .With(new WorldText { Size = size, Color = color, OutlineColor = TextOutline, FacesCamera = true, OnTop = true });
        void Pop(float time) =>
            text.Scaled(Ease.OutBack(Maths.Clamp01(time / PopSeconds)) * Maths.Clamp01((seconds - time) / PopSeconds));
        return text.Scaled(0).With(new Animator(new AnimatorState("Pop", Pop) { Seconds = seconds }));
    }
}
