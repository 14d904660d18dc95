namespace Barrow.Game.Content;

public static partial class Models
{
    /// <summary>The backdrop, to be a child of the camera. It takes a theme's background.</summary>
    public static SceneObject Sky() => Shape("Quad", Primitives.Quad, Themes.All[0].background).Shadowless().With(new Backdrop());

    /// <summary>The sun and the fog.</summary>
    public static SceneObject Daylight() => new SceneObject("Daylight").Turned(50, -66, 0).With(
        new Sun { Color = new(0.42f, 0.38f, 0.28f), SkyLight = new(0.69f, 0.72f, 0.83f), GroundLight = new(0.7f, 0.66f, 0.72f) },
        new Fog { Color = Themes.All[0].fogColor, Start = 150, End = 880, Depth = 300 });

    /// <summary>Clouds, balloons and islets that pass below and beside the road, wherever it leads.</summary>
    public static SceneObject Cloudscape()
    {
        const int Count = 54;

        static SceneObject Floater(int i)
        {
            // Irrational steps scatter them evenly without drawing on the game's random numbers.
            var (across, along, depth) = (i * 0.7549f % 1, i * 0.5698f % 1, i * 0.618f % 1);
            var (floater, highest) = (i % 5) switch
            {
                0 => (Shape("Balloon", Meshes.Balloons[i % Meshes.Balloons.Length].Value, Materials.Paper), -40),
                2 => (Shape("Islet", Meshes.Islet, Materials.Paper).Scaled(0.9f + depth / 2), -60),
                _ => (Cloud(1 + i % 3).Scaled(1.5f + depth), -100),
            };
            return floater.Shadowless().Turned(0, 60 + i * 47 % 60, 0)
                .At(across * Surroundings.Span, highest - 50 * depth, along * Surroundings.Span);
        }

        return new SceneObject("Cloudscape", [.. Enumerable.Range(0, Count).Select(Floater)]).With(new Surroundings());
    }

    /// <summary>One of three clouds, numbered from 1.</summary>
    public static SceneObject Cloud(int number) => Shape("Cloud", Meshes.Clouds[number - 1].Value, Materials.Cloud).Shadowless();

    public static SceneObject FinishLine() => Shape("FinishLine", Meshes.FinishLine);

    /// <summary>A round garden of radius 31, centred on the origin, with a path in from -z.</summary>
    public static SceneObject FinishPlaza() => Shape("Plaza", Meshes.Plaza);
}
