namespace Barrow.Game;

/// <summary>The black overlay that hides a change of scene. It clears by itself when its scene starts.</summary>
public sealed class SceneFader : Component
{
    public required Image img;
    public float fadeInTime = 1;

    public void FadeTo(string sceneName, float fadeOutTime) => Run(FadeOut(sceneName, fadeOutTime));

    /// <summary>Clears the screen; a time of 0 stands for the fader's own.</summary>
    public void FadeIn(float fadeInTime) => Run(FadeInAnimation(fadeInTime));

    /// <summary>Blacks the screen out and stays in the scene.</summary>
    public void FadeOut(float fadeOutTime) => Run(FadeOutAnimation(fadeOutTime));

    public IEnumerable<Wait> FadeOut(string sceneName, float fadeOutTime)
    {
        foreach (var wait in FadeOutAnimation(fadeOutTime))
            yield return wait;
        Scene.Load(sceneName);
    }

    protected override void OnStarted() => FadeIn(0);

    IEnumerable<Wait> FadeInAnimation(float seconds) => Fade(from: 1, to: 0, seconds > 0 ? seconds : fadeInTime);

    IEnumerable<Wait> FadeOutAnimation(float seconds) => Fade(from: 0, to: 1, seconds);

    IEnumerable<Wait> Fade(float from, float to, float seconds)
    {
        var opacity = from;
        do
        {
            opacity = seconds > 0 ? Maths.MoveTowards(opacity, to, Time.Delta / seconds) : to;
            img.Color = new Color(0, 0, 0, opacity);
            yield return Wait.NextFrame;
        }
        while (opacity != to);
    }
}
