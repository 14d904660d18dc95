namespace Barrow.Game.Content;

/// <summary>Repeats its children endlessly round the main camera, and gives the towers among them the level's theme.</summary>
sealed class Surroundings : Component
{
    /// <summary>The side of the square that they fill.</summary>
    public const float Span = 720;

    // Near the square's edge children sink into the haze, so that none is seen to jump across.
    const float Fringe = 130;
    const float Sinking = 260;

    Camera camera = null!;
    Vector3[] places = [];
    GameTheme? theme;

    protected override void OnStarted() => (camera, places) = (Camera.Main, [.. Object.Children.Select(child => child.Position)]);

    protected override void OnAfterFrame()
    {
        if (theme != Themes.Current)
            Wear(theme = Themes.Current);

        var centre = camera.Object.Position + camera.Object.Forward * Span / 3;
        for (var i = 0; i < places.Length; i++)
        {
            var offset = places[i] - centre;
            var (x, z) = (MathF.IEEERemainder(offset.X, Span), MathF.IEEERemainder(offset.Z, Span));
            var toEdge = Span / 2 - MathF.Max(MathF.Abs(x), MathF.Abs(z));
            var sunk = Sinking * Ease.InQuad(Maths.Clamp01(1 - toEdge / Fringe));
            Object.Children[i].Position = new(centre.X + x, places[i].Y - sunk, centre.Z + z);
        }
    }

    void Wear(GameTheme newTheme)
    {
        foreach (var renderer in Object.FindAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh == Meshes.Tower)
                renderer.Material = newTheme.buildings;
        }
    }
}
