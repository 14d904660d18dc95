/*
 * Renders a small 3D stage into a texture and shows that texture on a screen with a claim button.
 * The stage's camera has the picture as its target, the showcase draws the same picture, and
 * LootChestController holds the stage, the figure and the emitter. The stage is returned apart
 * from the panel, so the caller has to place both.
 */
namespace Barrow.Game.Content;

/// <summary>The screen that presents a bonus level's gift, and the little stage that it shows.</summary>
public static class GiftScreen
{
    const int PictureWidth = 1080, PictureHeight = 1400;
    const float HideSeconds = 0.2f;

    // Far behind the start, where the level's camera never looks.
    static readonly Vector3 StagePosition = new(0, 200, -2000);

    /// <summary>Builds both, hidden.</summary>
    public static SceneObject Build(LevelBonusMaster master, out SceneObject stage)
    {
        var picture = new Texture(PictureWidth, PictureHeight);
        var figure = Models.Stickman().At(0, 1.2f).Scaled(1.5f);
        var confetti = Effects.Confetti.Build().At(0, 5, 2).As(out ParticleEmitter emitter);
        (emitter.PlaysAtOnce, emitter.Speed, emitter.Size) = (false, (8, 24), (0.3f, 0.5f));
        // The figure turns 22 degrees to either side of 180, so it swings between 158 and 202
        // about every 3.9 seconds (2π / 1.6).
        stage = new SceneObject("GiftStage",
            Models.GiftPodium().Scaled(0.85f, 1, 0.85f),
            figure.Moving(seconds => figure.Turned(0, 180 + 22 * MathF.Sin(1.6f * seconds), 0)),
            confetti,
            new SceneObject("GiftCamera").At(0, 11.5f, -34).Turned(11.5f, 0, 0)
                .With(new Camera { Target = picture, Background = Color.Clear, FieldOfView = 32, Far = 60 }))
            .At(StagePosition).Turned(0, -40, 0).Hidden();

        // Reads master.bonusSpawner at this moment, so the master must have its spawner before
        // Build is called.
        var loot = new LootChestController
        {
            bonusSpawner = master.bonusSpawner,
            master = master,
            stickman = figure,
            root = stage,
            confetti = emitter,
        };
        // The claim button is the earlier child, so its own canvas with order 1 is what lifts it
        // over the showcase.
        return Ui.Group("GiftPanel",
            Claim(loot).With(new Canvas { SortingOrder = 1 }),
            Ui.Page("Showcase",
                Ui.Rays(1900).At(0, 120),
                Ui.Picture(picture, PictureWidth, PictureHeight).Pinned(Anchor.Centre, 0, 40).SpringingIn(),
                Ui.Title("获得新皮肤!", Look.Special).Pinned(Anchor.Top, 0, -150).SpringingIn(delay: 0.15f)))
            .With(loot).Hidden();
    }

    static SceneObject Claim(LootChestController loot)
    {
        // Hiding scales the holder while the pulse stays on the button, so the two motions do not
        // contend for one object.
        var holder = Ui.Group("Holder", Ui.Button("领取", Icons.Gift, loot.ClaimLoot).Named("ClaimButton").Pulsing())
            .Sized(600, 170).Pinned(Anchor.Bottom, 0, 150);
        return Ui.Group("Claim", holder).With(new Animator(
            new("Shown"),
            new("Hide", seconds => holder.Scaled(1 - Ease.InQuad(seconds / HideSeconds)))
            {
                Trigger = "Hide",
                Seconds = HideSeconds,
                Next = "Hidden",
            },
            new("Hidden") { Entered = () => holder.Active = false }));
    }
}
