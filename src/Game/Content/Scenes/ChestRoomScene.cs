/*
 * Builds a room with a grid of nine chests, seen by an orthographic camera, under a canvas that
 * shows prizes, keys and an offer of more keys. Place gives every chest its spot in pixels, and
 * Displayed turns that into world units, so that the models and the canvas's prizes line up. The
 * ChestRoomController is created once the chests exist, and the canvas then fills its other
 * fields. The offer's timing lives in a small animator, which calls back into the controller.
 */
namespace Barrow.Game.Content;

/// <summary>The chest room: nine chests on cushions, the prizes that show over them, and the offer of more keys.</summary>
public static class ChestRoomScene
{
    const int Columns = 3, Chests = 9;
    /// <summary>
    /// An orthographic size is half the visible height in world units, so twice that size spans the
    /// screen's height. With a size of 8 and 1920 pixels, one unit would be 120 pixels.
    /// </summary>
    const float PixelsPerUnit = Screen.Height / (2 * ChestRoomController.WideOrthographicSize);

    /// <summary>The offer waits until the last prize has been seen.</summary>
    const float OfferDelay = 1.2f;

    /// <summary>
    /// Unlit, so that the scene's light does not shade the painted gradient.
    /// </summary>
    static readonly Material Wall = new(Color.White)
    {
        Texture = Patterns.Sky(Color.Hex(0x8F4DF0), Color.Hex(0x6A3FDB), Color.Hex(0x2E2290)),
        IsLit = false,
    };

    public static IEnumerable<SceneObject> Build()
    {
        // Chests, stands and prizes are all made from this one list, so the same index means the
        // same spot in each. Index 0 gives (-340, 110), index 4 (0, -230) and index 8 (340, -570).
        var places = Enumerable.Range(0, Chests).Select(Place).ToList();
        var chests = new SceneObject("Chests", [.. places.Select(place => Displayed(Templates.Chest(), place))]);
        var room = new ChestRoomController { chests = chests.Children };
        // The tap hint shows while the player has a full set of keys. The &= can only switch it
        // off, so it does not return when more keys are won.
        return
        [
            new SceneObject("Camera").At(0, 0, -30).Tagged(Camera.MainTag).With(new Camera { IsOrthographic = true, Far = 60 }),
            new SceneObject("Light").Turned(35, -25, 0).With(new Sun { ShadowDistance = 0, SkyLight = new(0.74f, 0.72f, 0.8f) }),
            Models.Shape("Wall", Primitives.Quad, Wall).At(0, 0, 20).Scaled(20, 30, 1),
            new SceneObject("Stands", [.. places.Select(place => Displayed(Models.ChestStand(), place))]),
            MetaObjects.SkinCatalogue(),
            new SceneObject("ChestRoom").With(room),
            chests,
            Ui.Canvas("ChestCanvas",
                BestReward(room),
                Ui.Group("Prizes", [.. places.Select(PrizeDisplay)]).As(out room.prizesImgCnt),
                Ui.Row(36, [.. Enumerable.Range(0, GameMaster.MaxKeys).Select(_ => KeyIcon())]).Named("Keys").Padded(new(36, 28))
                    .On(new(Palette.Ink, Shape.Round)).Pinned(Anchor.Bottom, 0, 60).As(out room.keysCnt),
                Ui.Group("TapHint", Ui.Hint(Gesture.Tap).Pinned(Anchor.Centre, 20, -240)).As(out var hint),
                Ui.IconButton(Icons.Back, room.GoToGame).Named("BackButton").Pinned(Anchor.TopLeft, Ui.Margin, -Ui.Margin),
                Widgets.Coins(out room.coinsText),
                Offer(room).As(out room.anim),
                Widgets.Fader(out _))
            .Moving(_ => hint.Active &= room.Keys >= GameMaster.MaxKeys),
        ];
    }

    /// <summary>The foot of a chest, in pixels from the middle of the screen.</summary>
    static Vector2 Place(int index) => new(340 * (index % Columns - 1), 110 - 340 * (index / Columns));

    /// <summary>The camera looks straight ahead, so things lean towards it to show their tops.</summary>
    static SceneObject Displayed(SceneObject item, Vector2 place)
    {
        // The order of the two factors matters, because turns about different axes do not commute.
        item.LocalRotation = Rotations.Euler(-20, 0, 0) * Rotations.Euler(0, 16, 0);
        // Depth follows height: a lower row gets a smaller z, which is nearer to the camera at
        // -30, so its chests cover the row behind where they overlap. An orthographic view does
        // not change their size for it.
        return item.At(new Vector3(place / PixelsPerUnit, place.Y / PixelsPerUnit)).Scaled(0.74f);
    }

    /// <summary>
    /// The picture starts without a sprite, and the controller gets hold of it through
    /// bestRewardSkin.
    /// </summary>
    static SceneObject BestReward(ChestRoomController room) =>
        Ui.Group("BestReward",
            Ui.Rays(760),
            Ui.Box(Look.Paper.Raised(Shape.Round, 14) with { Gloss = 0 }).Sized(400),
            Ui.Icon(null, 520).Pinned(Anchor.Centre, 0, 30).As(out room.bestRewardSkin).Pulsing(0.03f),
            Ui.Plate(Look.Reward, Ui.Text("最佳奖励")).Pinned(Anchor.Bottom, 0, -84))
        .Sized(400).Pinned(Anchor.Top, 0, -130).SpringingIn();

    /// <summary>
    /// Holds both kinds of prize, coins and skin, each hidden and under its own name, centred 100
    /// pixels above the chest's foot.
    /// </summary>
    static SceneObject PrizeDisplay(Vector2 place) =>
        Ui.Group("Prize",
            Ui.Column(-24, Ui.Icon(Icons.Coin, 160), Ui.Text("", TypeScale.Title)).Named("Coins").SpringingIn().Hidden(),
            Ui.Box(Look.Paper.Raised(Shape.Round, 12) with { Gloss = 0 }, Ui.Icon(null, 320)).Named("Skin").Sized(256)
                .SpringingIn().Hidden())
        .Sized(300).Pinned(Anchor.Centre, place.X, place.Y + 100);

    /// <summary>
    /// The dark cover named Spent starts visible, so a key looks used until its cover is hidden.
    /// </summary>
    static SceneObject KeyIcon() =>
        Ui.Icon(Icons.Key, 130).Add(Ui.Box(new(Palette.Ink, 24), Ui.Icon(Icons.KeySlot, 120)).Named("Spent").Sized(140));

    static SceneObject Offer(ChestRoomController room)
    {
        // The title says three chests in words, while the button counts MaxKeys, so the two must
        // be changed together. The card starts hidden, to match the animator's first state.
        var card = Ui.Modal("KeyOfferCard",
            Ui.Title("再开三个宝箱?"),
            Ui.Icon(Icons.ChestOpen, 340),
            Widgets.VideoButton("MoreKeysButton", room.OnGetMoreKeys,
                Ui.Text($"+{GameMaster.MaxKeys}", TypeScale.Title), Ui.Icon(Icons.Key)).As(out room.getMoreKeysBtn),
            Widgets.DeclineButton("NoThanksButton", Icons.Next, room.GoToGame).As(out room.noThankTxt)).Hidden();
        // The animator sits on the outer group because the card is what it switches off. Show
        // starts a wait of 1.2 seconds, and CheckVideo runs as that state is left, before the card
        // appears.
        return Ui.Group("KeyOffer", card).With(new Animator(
            new("Hidden") { Trigger = "Hide", Entered = () => card.Active = false },
            new("Waiting") { Trigger = "Show", Seconds = OfferDelay, Next = "Shown", Left = room.CheckVideo },
            new("Shown") { Entered = () => card.Active = true }));
    }
}
