namespace Barrow.Game.Content;

public static partial class Models
{
    /// <summary>The backdrop, to be a child of the camera. It takes a theme's background.</summary>
    public static SceneObject Sky() => Shape("Quad", Primitives.Quad, Themes.All[0].background).Shadowless().With(new Backdrop());

    /// <summary>The sun and the fog.</summary>
    public static SceneObject Daylight() => new SceneObject("Daylight").Turned(55, 35, 0)
        .With(new Sun(), new Fog { Color = Themes.All[0].fogColor, Start = 120, End = 480 });

    /// <summary>One of three clouds, numbered from 1.</summary>
    public static SceneObject Cloud(int number) => Shape("Cloud", Meshes.Clouds[number - 1].Value, Materials.Cloud).Shadowless();

    public static SceneObject FinishLine() => Shape("FinishLine", Meshes.FinishLine);

    /// <summary>A round garden of radius 31, centred on the origin, with a path in from -z.</summary>
    public static SceneObject FinishPlaza() => Shape("Plaza", Meshes.Plaza);
}
