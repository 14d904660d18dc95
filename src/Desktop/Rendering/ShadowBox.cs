namespace Barrow.Desktop;

/// <summary>The part of the world that the shadow map covers: a ball in front of the camera, as the sun sees it.</summary>
public readonly struct ShadowBox
{
    // In shares of the sun's shadow distance. The ball leaves out the view's far corners, where shadows fade.
    const float CentreAhead = 0.5f, Radius = 0.6f, LongestShadow = 0.5f;

    public ShadowBox(in View view, Sun sun, int texels)
    {
        var radius = Radius * sun.ShadowDistance;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Object.Rotation));
        Texel = 2 * radius / texels;

        // Moving by whole texels only, at one size, keeps the edges of shadows from crawling.
        var centre = Vector3.Transform(view.Eye + view.Forward * CentreAhead * sun.ShadowDistance, toSunSpace);
        centre = Vector3.Round(centre / Texel) * Texel;
        Matrix = toSunSpace * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -2 * radius, 2 * radius);
        Frustum = new(Matrix);
        Fall = sun.Object.Forward * LongestShadow * sun.ShadowDistance;
    }

    public Matrix4x4 Matrix { get; }

    public Frustum Frustum { get; }

    /// <summary>A texel's width in the world.</summary>
    public float Texel { get; }

    /// <summary>From an object to the farthest place that its shadow is looked for.</summary>
    public Vector3 Fall { get; }

    /// <summary>From the world to the map's coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 ToMap => Matrix * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
}
