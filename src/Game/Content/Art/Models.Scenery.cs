namespace Barrow.Game.Content;

public static partial class Models
{
    /// <summary>The backdrop, to be a child of the camera. It takes a theme's background.</summary>
    public static SceneObject Sky() => Shape("Quad", Primitives.Quad, Themes.All[0].background).Shadowless().With(new Backdrop());

    /// <summary>The sun and the fog.</summary>
    public static SceneObject Daylight() => new SceneObject("Daylight").Turned(50, -66, 0).With(
        new Sun { Color = new(0.42f, 0.38f, 0.28f), SkyLight = new(0.69f, 0.72f, 0.83f), GroundLight = new(0.7f, 0.66f, 0.72f) },
        new Fog { Color = Themes.All[0].fogColor, Start = 150, End = 880, Depth = 300 });

    /// <summary>Clouds, balloons, islets and rooftops that pass below and beside the road, wherever it leads.</summary>
    public static SceneObject Cloudscape() => new SceneObject("Cloudscape",
    [
        .. Strewn(24, highest: -95, i => Cloud(1 + i % 3).Scaled(1.6f + i % 4 * 0.3f).Turned(0, 60 + i * 47 % 60, 0)),
        .. Strewn(14, highest: -75, i => Shape("Balloon", Meshes.Balloons[i % Meshes.Balloons.Length].Value, Materials.Luminous)),
        .. Strewn(10, highest: -100, i => Shape("Islet", Meshes.Islet, Materials.Luminous).Turned(0, i * 100, 0)),
        .. Strewn(26, highest: -175, i => Shape("Tower", Meshes.Tower).Scaled(14 + i % 3 * 3, 230, 14 + i % 3 * 3)),
    ]).With(new Surroundings());

    /// <summary>One of three clouds, numbered from 1.</summary>
    public static SceneObject Cloud(int number) =>
        Shape("Cloud", Meshes.Clouds[number - 1].Value, Materials.Luminous).Shadowless();

    public static SceneObject FinishLine() => Shape("FinishLine", Meshes.FinishLine);

    /// <summary>A round garden of radius 31, centred on the origin, with a path in from -z.</summary>
    public static SceneObject FinishPlaza() => Shape("Plaza", Meshes.Plaza);

    // Irrational steps spread things evenly without drawing on the game's random numbers; each count starts somewhere else.
    static IEnumerable<SceneObject> Strewn(int count, float highest, Func<int, SceneObject> model) =>
        Enumerable.Range(count * count, count).Select(i => model(i).Shadowless()
            .At(i * 0.7549f % 1 * Surroundings.Span, highest - i * 0.618f % 1 * 50, i * 0.5698f % 1 * Surroundings.Span));
}
