namespace Barrow.Game.Content;

/// <summary>The turntable on which a shop shows its wares, with the light and the camera that film it.</summary>
static class ShopStage
{
    const float DegreesPerSecond = 40;
    const float PopSeconds = 0.35f;

    /// <summary>Whatever is newly shown starts here, just before it turns its face to the camera.</summary>
    const float FirstYaw = 135;

    public static SceneObject Build(ShopBase shop, SceneObject wares, out Texture picture)
    {
        picture = new(ShopScreen.StageWidth, ShopScreen.StageHeight);
        shop.PrizeRevealed += Celebrate;
        return new("Stage",
            Models.Shape("Plinth", Meshes.Plinth, Materials.Polished).With(new Twirl(Vector3.UnitY, DegreesPerSecond)),
            wares.With(new Animator(new AnimatorState("Turning", Present) { Trigger = UiMotion.Show })),
            new SceneObject("Light").Turned(48, 30, 0).With(new Sun { SkyLight = new(0.7f, 0.72f, 0.8f), ShadowDistance = 40 }),
            new SceneObject("PreviewCamera").At(0, 7.9f, -21).Turned(14, 0, 0)
                .With(new Camera { FieldOfView = 28, Far = 60, Background = Color.Clear, Target = picture }));

        void Present(float seconds) => wares.Turned(0, FirstYaw + DegreesPerSecond * seconds, 0)
            .Scaled(float.Lerp(0.6f, 1, Ease.OutBack(Maths.Clamp01(seconds / PopSeconds))));
    }

    public static SceneObject Guy() => new("Guy", Models.Stickman());

    static void Celebrate()
    {
        AudioFXManager.Instance.PlaySound(Clips.Win.Name);
        Effects.Confetti.Spawn(new Vector3(0, 4, 0));
    }
}
