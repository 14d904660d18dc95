namespace Barrow.Game;

// While it lives the runner is kinematic and moves itself; only a crash hands it to the physics.
public sealed partial class CartGuyController
{
    /// <summary>Where the cart's own origin is kept, in the runner's frame.</summary>
    public static readonly Vector3 CartOffset = new(0, -0.25f, -5);

    const float MostSteeringPerStep = 2;
    const float TakeOffLift = 0.5f;
    const float GroundCheckRadius = 0.2f;

    readonly FingerDrag drag = new();
    bool onGround = true;
    float upForce;
    float? correctOnLanding;
    float steeredAhead;

    public float DistanceTravelled { get; private set; }

    /// <summary>The steering offset, to the right of the centre line.</summary>
    public float CurrentX { get; private set; }

    /// <summary>True while jumping or dropping.</summary>
    public bool IsJumping { get; private set; }

    public void Jump(float jumpForce)
    {
        anim.Fire("Jump");
        Object.Position = Object.Position.AddY(TakeOffLift);
        (IsJumping, upForce) = (true, jumpForce);
    }

    public void TakeFaller(SceneObject faller)
    {
        faller.Get<Collider>().Enabled = false;
        (IsJumping, upForce) = (true, 0);
    }

    protected override void OnPhysicsStep()
    {
        var steering = Steering();
        if (!IsUnderWay)
            return;

        var previousX = CurrentX;
        CurrentX = Math.Clamp(CurrentX + steering, -maxXRange, maxXRange);
        Advance(CurrentX - previousX);
        anim.Set("speed", speed);
        cart.SetXDelta(CurrentX - previousX);
        CarryCart();
        cart.SwingBricks();

        // The finger's move is drawn in the frame that took it in; only the way forward is drawn part of the way.
        var steered = Object.Right * (CurrentX - previousX);
        Object.ShowAtOnce(steered);
        cart.Object.ShowAtOnce(steered);

        // Checked with every step, not every frame, so that a bridge is the same at any frame rate.
        if (!IsJumping)
            CheckGround();
    }

    float Steering()
    {
        var dragged = Dragged(drag.Sample() ?? 0);
        return App.IsEditor ? dragged + FingerDrag.KeyDirection * pcSideSpeed * Time.Delta : dragged;
    }

    float Dragged(float pixels) => Math.Clamp(pixels * sideSpeed * Time.PhysicsStep, -MostSteeringPerStep, MostSteeringPerStep);

    /// <summary>
    /// Draws the runner, the cart and its lean where the next physics step will steer them from what the finger has done
    /// since the last one, so that a frame without a step shows the drag too.
    /// </summary>
    void ShowSteeringAhead()
    {
        var ahead = IsUnderWay && Time.Scale > 0 && drag.Unsampled is { } pixels
            ? Math.Clamp(CurrentX + Dragged(pixels), -maxXRange, maxXRange) - CurrentX
            : 0;
        if (ahead == 0 && steeredAhead == 0)
            return;

        steeredAhead = ahead;
        Object.DrawOffset = cart.Object.DrawOffset = Object.Right * ahead;
        cart.ShowLeanAhead(ahead);
    }

    void Advance(float sideways)
    {
        var forwards = CurrentSpeed * Time.Delta;
        DistanceTravelled += forwards;
        var height = NextHeight();
        if (Path is null)
        {
            Object.Position = (Object.Position + direction * forwards + Object.Right * sideways).ChangeY(height);
            return;
        }
        rig.UpdateDistanceTravelled(DistanceTravelled);
        Object.Rotation = Path.RotationAt(DistanceTravelled);
        Object.Position = (Path.PointAt(DistanceTravelled) + Object.Right * CurrentX).ChangeY(height);
    }

    float NextHeight()
    {
        var height = correctOnLanding ?? Object.Position.Y;
        correctOnLanding = null;
        if (!IsJumping)
            return height;
        upForce += gravityForce * Time.Delta;
        height += upForce * Time.Delta;
        IsJumping = height >= 0;
        return MathF.Max(height, 0);
    }

    void Land(SceneObject ground) => (correctOnLanding, IsJumping) = (TopOf(ground), false);

    static float TopOf(SceneObject ground) => ground.Position.Y + ground.WorldScale.Y / 2;

    void CarryCart() => (cart.Object.Position, cart.Object.Rotation) = (Object.ToWorld(CartOffset), Object.Rotation);

    void CheckGround()
    {
        var point = groundCheck.Position;
        var wasOnGround = onGround;
        onGround = Physics.Touches(point, GroundCheckRadius, groundLayer);
        if (onGround || Physics.Touches(point, GroundCheckRadius, brickLayer))
            return;

        for (; !cart.BridgeReaches(point, GroundCheckRadius); wasOnGround = false)
        {
            if (!cart.HasBricks)
            {
                if (!Physics.Touches(Object.Position, GroundCheckRadius, groundLayer))
                    FallDown();
                return;
            }
            cart.PlaceBrick(point, wasOnGround);
        }
    }
}
