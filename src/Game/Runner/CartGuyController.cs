namespace Barrow.Game;

/// <summary>The runner: the figure that pushes the cart. Its origin is where the cart's front wheel meets the road.</summary>
public sealed partial class CartGuyController : Component, IGuided
{
    /// <summary>What the figure's animator is told; the runner itself moves at <see cref="CurrentSpeed"/>.</summary>
    public float speed = 1;

    public float pcSideSpeed = 1;
    public float sideSpeed = 1;
    public float maxXRange = 6;
    public float gravityForce = -20;
    public Vector3 direction = Vector3.UnitZ;
    public required SceneObject groundCheck;
    public required LayerMask groundLayer, brickLayer;
    public required Template scoreUpPrefab, bloodEffect;
    public required CartController cart;

    readonly BrickStreak streak = new();
    SceneObject figure = null!;
    Animator anim = null!;
    Body rb = null!;
    CameraFollow rig = null!;
    GameMaster gameMaster = null!;
    float startingSpeed = 25;
    float startPos, endLevelPosition;
    bool canMove;

    /// <summary>True from a death until the revive completes.</summary>
    public bool IsDead { get; private set; }

    /// <summary>True between the start and the finish, except while dead.</summary>
    public bool IsUnderWay => canMove && !IsDead;

    public float CurrentSpeed { get; private set; }

    /// <summary>The road's centre line; null in a level without curves.</summary>
    public BezierPath? Path { get; private set; }

    /// <summary>Prepares the runner before the level is built.</summary>
    public void Init()
    {
        ChangeSpeed(GameUtils.playerSpeed);
        ChangeSideSpeed(GameUtils.playerSideSpeed);
        figure = Object.Child("Stickman");
        anim = figure.Get<Animator>();
        rb = Object.Get<Body>();
        rig = Camera.Main.Object.Parent!.Get<CameraFollow>();
        rig.FollowTarget(Object);
        gameMaster = Scene.Get<GameMaster>();

        ChooseCart();
        anim.Set("CartB", true);
        cart.Init();
        if (GameSkinManager.Instance.GetCurrentSkin() is { } skin)
            skin.Dress(figure);
        cart.UpdateSkin();
    }

    public void Init(LevelJSONGuy data)
    {
        Object.Position = data.Position();
        cart.Object.Position = Object.Position.AddZ(CartOffset.Z).ChangeY(cart.Object.Position.Y);
        cart.UpdateSkin();
    }

    public void ChangeSpeed(float newSpeed) => startingSpeed = CurrentSpeed = speed = newSpeed;

    public void ChangeSideSpeed(float newSpeed) => sideSpeed = newSpeed;

    public void SetPath(GuyPathBuilder builder)
    {
        Path = builder.Path;
        if (Path is not null)
            rig.FollowPath(Path);
    }

    public void OnLevelStart()
    {
        canMove = true;
        startPos = Object.Position.Z;
        endLevelPosition = Scene.FindNamed("LevelEnd")!.Child("WinTrigger").Position.Z;
        if (GameUtils.useCartB)
            cart.Object.Child("CartHolder").Get<Animator>().Fire("On");
    }

    public void OnLevelEnd()
    {
        Halt();
        rb.IsKinematic = true;
    }

    LayerMask IGuided.GroundLayer => groundLayer;

    /// <summary>How much of the road is left before the finish.</summary>
    public float DistanceToFinish => Path is null ? endLevelPosition - Object.Position.Z : Path.Length - DistanceTravelled;

    /// <summary>The road's centre line at that distance along it, and which way is to the right of it there.</summary>
    public (Vector3 Centre, Vector3 Right) RoadAt(float distance) => Path is null
        ? (Object.Position - Object.Right * CurrentX + direction * (distance - DistanceTravelled), Object.Right)
        : (Path.PointAt(distance), Path.RotationAt(distance).Rotate(Vector3.UnitX));

    public float GetCurrentPosition() => IsDead ? deathPos.Z : Object.Position.Z;

    /// <summary>From 0 at the start to 1 at the finish; not clamped.</summary>
    public float GetProgressRatio() => Path is null
        ? GameUtils.MapToAnotherInterval(GetCurrentPosition(), startPos, endLevelPosition, 0, 1)
        : DistanceTravelled / Path.Length;

    protected override void OnFrame()
    {
        streak.Advance(IsUnderWay);
        ShowSteeringAhead();
    }

    void Halt()
    {
        canMove = false;
        anim.Set("speed", 0);
    }

    void ChooseCart()
    {
        var spare = Scene.FindNamed("CartB")!;
        if (GameUtils.useCartB)
            (groundCheck, cart, spare) = (Object.Child("GroundCheckB"), spare.Get<CartController>(), cart.Object);
        spare.Hidden().Destroy();
    }
}
