using System.Globalization;

namespace Barrow.Game;

/// <summary>A short-lived text in the world, shown by its object's first child.</summary>
public abstract class FloatingText : Component
{
    protected WorldText Text => Object.Children[0].Get<WorldText>();

    public void SetString(string text) => Text.Text = text;

    public void SetString(string text, Color color) => (Text.Text, Text.Color) = (text, color);
}

/// <summary>A word of praise, which rises or keeps to another object.</summary>
public sealed class PerfectTextController : FloatingText
{
    public const float Lifetime = 1.2f;

    public float upSpeed = 5;

    SceneObject? followObject;
    Vector3 followOffset;

    public void SetOBjectToFollow(SceneObject? target, Vector3 offset) => (followObject, followOffset) = (target, offset);

    public void StopMoving() => upSpeed = 0;

    protected override void OnCreated() => Object.DestroyAfter(Lifetime);

    protected override void OnPhysicsStep()
    {
        if (followObject.IfAlive() is { } target)
            Object.Position = target.Position + followOffset;
        else if (upSpeed != 0)
            Object.Position += Object.Up * (upSpeed * Time.Delta);
    }
}

/// <summary>A score pop-up, which drifts up and away and then goes back to the pool.</summary>
public sealed class ScoreUpController : FloatingText
{
    const float Lifetime = 2;
    const float DistanceFromCamera = 10;

    public float upSpeed = 10;

    float age;

    /// <summary>Shows a pooled pop-up close to the camera, in front of the point that it is about.</summary>
    public static void ShowOver(Template template, string text, Vector3 point)
    {
        var eye = Camera.Main.Object;
        var popUp = Pool.Take(template, eye.Parent);
        popUp.Teleport(eye.Position + (point - eye.Position).Normalized() * DistanceFromCamera);
        popUp.Get<ScoreUpController>().SetString(text);
    }

    public void SetInfo(int score, bool wrong) => SetInfo(score, wrong ? Color.Red : Text.Color);

    public void SetInfo(int score, Color color) => SetString(score.ToString(CultureInfo.InvariantCulture), color);

    public void Despawn() => Pool.Return(Object);

    protected override void OnEnabled() => age = 0;

    protected override void OnPhysicsStep() => Object.Position += (Object.Up + Object.Forward) * (upSpeed * Time.Delta);

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age >= Lifetime)
            Despawn();
    }
}
