/*
 * Builds the retry screen, the result screen and the row that shows one reward. Each method lays
 * out its tree, catches the parts that change in out variables, and hands them to the component
 * that runs the screen; clicks come back to that component. Buttons are made without text, and
 * their labels are handed over to be filled. The result screen also carries a small 3D set,
 * CoinStudio, whose camera it passes on together with the picture meant for the coin.
 */
namespace Mivo;

/// <summary>The framework's own retry and result screens.</summary>
public static class GameOverTemplates
{
    /// <summary>
    /// The set's objects and its camera's mask both use this layer. If only one of them changed,
    /// the camera would no longer see the coin.
    /// </summary>
    const int CoinLayer = 31;
    const float CoinPictureSize = 520;
    /// <summary>
    /// The video button and the continue button of the result screen both rest at this height, so
    /// they cover each other if both are visible.
    /// </summary>
    const float MainButtonY = -610;

    /// <summary>
    /// Built on first use and then kept, so all coin sets share one mesh. The rim reaches 0.86 +
    /// 0.17 = 1.03 from the centre, and the disc inside it is 0.16 thick.
    /// </summary>
    static Mesh Coin => field ??= new MeshBuilder()
        .Paint(Palette.Gold).Torus(Vector3.Zero, Vector3.UnitZ, 0.86f, 0.17f, 40)
        .Paint(Look.Reward.Bottom).Cylinder(new(0, 0, -0.08f), new(0, 0, 0.08f), 0.86f, 40)
        .Paint(Look.Reward.Top).Extrude(Polygon.Star(5, 0.58f, 0.28f), 0.3f)
        .Build();

    /// <summary>
    /// The seconds lie inside the ring, and the counter is the object that holds both, so hiding it
    /// removes the whole countdown. The prefixes end in a space because the number is put right
    /// after them.
    /// </summary>
    public static SceneObject RetryScreen() =>
        Ui.Backdrop("RetryScreen",
            Ui.Column(16,
                Ui.Title("SECOND CHANCE", Look.Danger),
                Ui.Heading(out var score),
                Ui.Text(out var best, size: TypeScale.Large).Tinted(Palette.Gold)).Pinned(Anchor.Top, 0, -260),
            Ui.RingTimer(out var ring, 500, Ui.Text(out var seconds, size: 240).Tinted(Palette.Red))
                .Pinned(Anchor.Centre, 0, -70).As(out SceneObject counter),
            MainButton("RetryButton", Icons.Video, Look.Primary).As(out Button retry).As(out Label retryText)
                .Calls<UIRetryScreen>(screen => screen.OnRetryButtonClicked()),
            RejectButton().As(out Button reject).As(out Label rejectText)
                .Calls<UIRetryScreen>(screen => screen.OnRejectButtonClicked()))
        .With(new UIRetryScreen
        {
            scoreText = score,
            bestScoreText = best,
            scorePrefixText = "Score ",
            bestScorePrefixText = "Best ",
            retryButtonText = retryText,
            rejectButtonText = rejectText,
            durationText = seconds,
            durationFGImage = ring,
            counterContainer = counter,
            rewardedAdButton = retry,
            rejectOfferButton = reject,
        });

    /// <summary>
    /// The continue button and the reject button call the same method, since both mean going on
    /// without the video. The heading's prefixes hold a coloured first line, a line break and the
    /// word before the score, so one label shows two lines. The coin picture and the 3D set both
    /// start hidden and are left for UIResultScreen to show. The burst is the first child of the
    /// reward group, so it is drawn behind the picture.
    /// </summary>
    public static SceneObject ResultScreen() =>
        Ui.Backdrop("ResultScreen",
            Ui.Group("Reward",
                Ui.Group("Burst").With(new Image { Sprite = Icons.Rays, Color = Palette.Gold, IsSoft = true })
                    .With(new UIRewardEntryBurstEffect()).Sized(1000),
                Ui.Picture(null, CoinPictureSize, CoinPictureSize).As(out Image coinPicture).Hidden())
                .At(0, 10).As(out SceneObject reward),
            Ui.Column(16,
                Ui.Heading(out var score),
                Ui.Text(out var best, size: TypeScale.Large).Tinted(Palette.Gold)).Pinned(Anchor.Top, 0, -220),
            MainButton("AdWatchButton", Icons.Video, Look.Reward).As(out Button watch).As(out Label watchText)
                .Calls<UIResultScreen>(screen => screen.OnAdWatchButtonClicked()),
            MainButton("ContinueButton", Icons.Play, Look.Primary).As(out Button goOn).As(out Label goOnText)
                .Calls<UIResultScreen>(screen => screen.OnRejectOfferButtonClicked()),
            RejectButton().As(out Button reject).As(out Label rejectText)
                .Calls<UIResultScreen>(screen => screen.OnRejectOfferButtonClicked()))
        .Add(CoinStudio(out var camera).Hidden().As(out SceneObject studio))
        .With(new UIResultScreen
        {
            scoreText = score,
            scorePrefixTextSuccess = "<color=#93f04a>LEVEL PASSED</color>\nScore ",
            scorePrefixTextFail = "<color=#ff8585>LEVEL FAILED</color>\nScore ",
            bestScoreText = best,
            bestScorePrefixText = "Best ",
            adWatchButton = watch,
            adWatchButtonText = watchText,
            rewardedAdButtonLabel = "GET MORE",
            continueButton = goOn,
            continueButtonText = goOnText,
            continueButtonLabel = "CONTINUE",
            rejectOfferButton = reject,
            rejectOfferButtonText = rejectText,
            rejectOfferButtonLabel = "No, thanks",
            RewardContainer = reward,
            coinRotateCamera = camera,
            coinRotateImage = coinPicture,
            worldObjects = studio,
        });

    /// <summary>
    /// A single row without icon or amount; UIRewardEntry receives both places to fill, and puts
    /// the plus sign before the amount.
    /// </summary>
    public static SceneObject RewardEntry() =>
        Ui.Row(20, Ui.Icon(null, 120).As(out Image icon), Ui.Text(out var amount, size: 100))
            .Named("RewardEntry").Padded(new(40, 56, 12, 12)).On(Look.Well).Pinned(Anchor.Centre, 0, -350)
            .With(new UIRewardEntry { rewardIcon = icon, rewardAmountText = amount, rewardAmountPrefix = "+" });

    /// <summary>
    /// The empty text still creates a label, which callers pick up from the returned button with
    /// As.
    /// </summary>
    static SceneObject MainButton(string name, Sprite icon, Look look) =>
        Ui.Button("", icon, null, look).Named(name).Sized(680, 190).Pinned(Anchor.Centre, 0, MainButtonY).Pulsing(0.025f);

    /// <summary>
    /// Put together from a box instead of Ui.Button, so Button and CanvasGroup are added by hand;
    /// the group lets the whole button fade as one. Its place comes from RejectButtonLook, which
    /// keeps the layout and that class on the same resting height.
    /// </summary>
    static SceneObject RejectButton() =>
        Ui.Box(Look.Well, Ui.Text("", 54)).Named("RejectButton").Sized(480, 120)
            .Pinned(Anchor.Centre, 0, RejectButtonLook.RestingY)
            .With(new Button(), new CanvasGroup());

    // It stands far below any game's world, where only its own camera looks.
    static SceneObject CoinStudio(out Camera camera)
    {
        // White leaves the colours painted into the mesh as they are, and fog is off so that it
        // cannot tint the coin.
        var gold = new Material(Color.White) { Gloss = 0.6f, Glow = 0.45f, IsFogged = false };
        var coin = new SceneObject("Coin").With(new MeshRenderer(Coin, gold) { CastsShadow = false });
        // The clear background leaves only the coin in the picture. From 4.4 units away, a view of
        // 30 degrees reaches 4.4 * tan(15°), about 1.18, to each side of the centre, so the coin's
        // 1.03 fits with a small margin.
        camera = new() { FieldOfView = 30, Far = 10, Background = Color.Clear, Layers = LayerMask.Of(CoinLayer) };
        // At 140 degrees per second, a full turn takes about 2.6 seconds.
        return new SceneObject("WorldObjects",
                coin.Moving(seconds => coin.Turned(0, seconds * 140, 0)),
                new SceneObject("CoinCamera").At(0, 0, -4.4f).With(camera))
            .At(0, -5000).OnLayer(CoinLayer);
    }
}
