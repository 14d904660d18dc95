namespace Barrow.Game.Content;

/// <summary>Keeps a quad at the far end of its parent camera's view, filling it, and grades the fog to match its sky.</summary>
sealed class Backdrop : Component
{
    Camera? camera;
    Fog? fog;

    protected override void OnStarted() => (camera, fog) = (Object.FindInParents<Camera>(), Scene.Find<Fog>());

    protected override void OnAfterFrame()
    {
        if (camera is null)
            return;
        var distance = camera.Far * 0.98f;
        var height = 2.002f * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Object.At(0, 0, distance).Scaled(height * camera.Aspect, height, 1);
        if (Object.Get<MeshRenderer>().Material.Texture?.Pixels is { } sky)
            fog?.Grading = (Color.FromBytes(sky[0], sky[1], sky[2]), Color.FromBytes(sky[^4], sky[^3], sky[^2]));
    }
}
