namespace Barrow.Game.Content;

/// <summary>Keeps a quad at the far end of its parent camera's view, filling it.</summary>
sealed class Backdrop : Component
{
    Camera? camera;

    protected override void OnStarted() => camera = Object.FindInParents<Camera>();

    protected override void OnAfterFrame()
    {
        if (camera is null)
            return;
        var distance = camera.Far * 0.98f;
        var height = 2.02f * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Object.At(0, 0, distance).Scaled(height * camera.Aspect, height, 1);
    }
}
