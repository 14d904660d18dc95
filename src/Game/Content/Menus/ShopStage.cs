namespace Barrow.Game.Content;

/// <summary>The turntable on which a shop shows its wares, with the light and the camera that film it.</summary>
static class ShopStage
{
    const int PictureWidth = 900, PictureHeight = 760;
    const float DegreesPerSecond = 50;

    /// <summary>At first the wares face the camera, a little from their right.</summary>
    const float FirstYaw = 130;

    public static SceneObject Build(SceneObject wares, out Texture picture)
    {
        picture = new(PictureWidth, PictureHeight);
        var turntable = new SceneObject("Turntable", Models.Shape("Plinth", Meshes.Plinth, Materials.Polished), wares);
        return new("Stage",
            turntable.Moving(seconds => turntable.Turned(0, FirstYaw + DegreesPerSecond * seconds, 0)),
            new SceneObject("Light").Turned(48, 30, 0).With(new Sun { SkyLight = new(0.7f, 0.72f, 0.8f), ShadowDistance = 40 }),
            new SceneObject("PreviewCamera").At(0, 8.2f, -21).Turned(14, 0, 0)
                .With(new Camera { FieldOfView = 28, Far = 60, Background = Color.Clear, Target = picture }));
    }

    public static SceneObject Guy() => new("Guy", Models.Stickman());
}
