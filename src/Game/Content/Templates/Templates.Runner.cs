namespace Barrow.Game.Content;

// Depths are measured from the front wheel, which is the runner's origin.
public static partial class Templates
{
    const float TrayDepth = -2;
    const float FigureDepth = -7.2f;
    const float TrayFloor = 1.5f;

    // A brick's flight into a bridge takes as long as the wheel needs for this, so it lands just as the wheel arrives.
    const float GroundCheckDepth = 2.3f;

    // Keeps a bridge's first brick from flickering in the road's surface.
    const float GroundCheckHeight = -0.03f;

    /// <summary>With the jumpers' force this gives a flight of one second.</summary>
    const float JumpGravity = -100;

    static readonly string[] CartNames = ["defaultCart", "iceCart", "luggageCart", "palletCart", "roverCart", "truckCart"];

    public static SceneObject Runner(CartController cart) => new SceneObject("CartGuy",
            Models.Stickman().At(0, 0, FigureDepth),
            new SceneObject("GroundCheck").At(0, GroundCheckHeight, GroundCheckDepth).As(out var groundCheck),
            new SceneObject("GroundCheckB").At(0, GroundCheckHeight, GroundCheckDepth))
        .OnLayer(Layers.Player)
        .With(
            new Body { IsKinematic = true, Bounce = 0.4f },
            CartBlock(TrayDepth),
            Block(1.2f, 6, 3.6f, ahead: FigureDepth + 1.2f),
            new CapsuleCollider(radius: 1, height: 6) { Centre = new(0, 3, FigureDepth), Enabled = false },
            new CartGuyController
            {
                cart = cart,
                groundCheck = groundCheck,
                groundLayer = LayerMask.Of(Layers.Ground),
                brickLayer = LayerMask.Of(Layers.Brick),
                gravityForce = JumpGravity,
                pcSideSpeed = 22,
                scoreUpPrefab = ScoreUp,
                bloodEffect = Effects.Hit,
            });

    public static CartController Cart(SceneObject buildHelpPanel)
    {
        SceneObject[] models = [.. CartNames.Select(name => Models.Cart(name).Hidden())];
        return Cart("Cart", models, new() { brickPrefab = Brick, buildHelpPanel = buildHelpPanel, models = models });
    }

    /// <summary>The second cart, a trolley that gives a little hop when the run starts.</summary>
    public static CartController CartB(SceneObject buildHelpPanel)
    {
        const float HopSeconds = 0.3f;
        var holder = Models.CartB();
        void Hop(float time) => holder.Turned(-6 * float.SinPi(time / HopSeconds), 0, 0);
        holder.With(new Animator(new("Off"), new("On", Hop) { Trigger = "On", Seconds = HopSeconds }));
        return Cart("CartB", [holder], new() { brickPrefab = Brick, buildHelpPanel = buildHelpPanel });
    }

    static CartController Cart(string name, SceneObject[] models, CartController controller)
    {
        var tray = new Vector3(0, 0, TrayDepth) - CartGuyController.CartOffset;
        var stacks = Enumerable.Range(1, 4)
            .Select(number => new SceneObject($"Brick{number}").At(tray + new Vector3(0, TrayFloor + 0.5f, 2.5f - number)));
        var reach = new SceneObject("Reach")
            .With(new BoxCollider(3, 1, 4) { Centre = new(0, 0.5f, 0), IsTrigger = true, Enabled = false });
        var collector = new SceneObject("CoinCollector", reach).At(tray.AddY(TrayFloor)).With(new CoinCollectorController());
        return new SceneObject(name, [.. models.Select(model => model.At(tray)), .. stacks, collector])
            .At(CartGuyController.CartOffset)
            .OnLayer(Layers.Player)
            .With(CartBlock(tray.Z, lift: tray.Y))
            .Attach(controller);
    }

    static BoxCollider CartBlock(float depth, float lift = 0) => new(3.2f, 3, 5) { Centre = new(0, 1.5f + lift, depth + 0.3f) };
}
