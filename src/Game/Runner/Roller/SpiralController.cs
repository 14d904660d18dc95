using System.Globalization;

namespace Barrow.Game;

/// <summary>The roll of paper that is steered down a bonus level. It grows on what it picks up and unwinds in between.</summary>
public sealed partial class SpiralController : Component, IGuided
{
    public const string LevelEndName = "LevelBonusEnd";
    public const string TilesName = "FinishCubes";

    /// <summary>A numbered tile is named this, followed by its number.</summary>
    public const string TilePrefix = "Ground_";

    /// <summary>How long after a piece the roll starts to unwind.</summary>
    public const float GraceSeconds = 0.1f;

    const float FirstPlaySize = 40;
    const float RestingSize = 0.3f;
    const float ArrivalDistance = 2;
    const float TileReach = 0.2f;
    const float TurnRate = 5;
    const float KeyYaw = 10;
    const float OutcomeDelay = 1;

    public float speed = 1, pcSideSpeed = 1, sideSpeed = 1, maxXRange = 6;
    public float unwindSpeed = 1, scaleIncrease = 0.5f, rotSpeed = 25, scale = 40;
    public required SceneObject guy, roadHolder;
    public required LayerMask groundLayer;
    public required Template scoreUpPrefab;
    public required AudioSource roll, bigger;

    readonly FingerDrag drag = new();
    LevelBonusMaster gameMaster = null!;
    CameraFollow rig = null!;
    SceneObject spiralCnt = null!;
    Body rb = null!;
    bool canMove;
    float grassTakeCounter;
    float startPos, endLevelPosition;
    Vector3 deathPos;

    public bool IsDead { get; private set; }

    public bool IsUnderWay => canMove && !IsDead;

    /// <summary>True once it has come up to the figure at the end of the track.</summary>
    public bool HasArrived => guy.Position.Z - GetCurrentPosition() < ArrivalDistance;

    /// <summary>The number of the tile that it has come to rest on, if any.</summary>
    public int? Tile { get; private set; }

    /// <summary>It rolls straight along z down the middle of the road.</summary>
    public float DistanceTravelled => GetCurrentPosition() - startPos;

    public float DistanceToFinish => endLevelPosition - GetCurrentPosition();

    public float CurrentX => Object.Position.X;

    LayerMask IGuided.GroundLayer => groundLayer;

    public (Vector3 Centre, Vector3 Right) RoadAt(float distance) =>
        (new(0, Object.Position.Y, startPos + distance), Vector3.UnitX);

    /// <summary>Where it sets off and in which direction.</summary>
    public BezierPath Path { get; private set; } = null!;

    /// <summary>How far a drag of one pixel moves it sideways.</summary>
    public float UnitsPerPixel => sideSpeed * Time.PhysicsStep * pcSideSpeed * Time.PhysicsStep;

    public void Init(LevelJSONSpiral data) => Resize(GameDataManager.IsNewPlayer ? FirstPlaySize : (float)data.s);

    public void OnLevelStart()
    {
        (canMove, startPos) = (true, Object.Position.Z);
        endLevelPosition = Scene.FindNamed(LevelEndName)!.Child(TilesName).Position.Z;
        roll.Enabled = true;
        roll.Play();
    }

    public void OnLevelEnd()
    {
        Halt();
        rb.IsKinematic = true;
    }

    public float GetCurrentPosition() => IsDead ? deathPos.Z : Object.Position.Z;

    public float GetProgressRatio() => GameUtils.MapToAnotherInterval(GetCurrentPosition(), startPos, endLevelPosition, 0, 1);

    protected override void OnCreated()
    {
        (speed, sideSpeed, unwindSpeed) = (GameUtils.bonusSpeed, GameUtils.bonusSideSpeed, GameUtils.bonusUnwindSpeed);
        (spiralCnt, rb, gameMaster) = (Object.Child("cnt"), Object.Get<Body>(), Scene.Get<LevelBonusMaster>());
        rig = Camera.Main.Object.Parent!.Get<CameraFollow>();
        rig.FollowTarget(Object);
        Resize(scale);
        Path = new(Object.Position, Object.Position.AddZ(1 / 3f), Object.Position.AddZ(2 / 3f), Object.Position.AddZ(1));
        roadHolder.Active = roll.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        var dragged = drag.Sample() ?? 0;
        if (!IsUnderWay)
            return;

        Move(dragged, App.IsEditor ? FingerDrag.KeyDirection : 0);
        grassTakeCounter += Time.Delta;
        if (grassTakeCounter > GraceSeconds)
            Resize(scale - unwindSpeed * Time.Delta);
        if (grassTakeCounter > GrowingSoundSeconds)
            bigger.Stop();
        if (scale <= RestingSize || HasArrived)
            ComeToRest();
    }

    void Move(float dragged, int key)
    {
        var at = Object.Position;
        var x = at.X + dragged * UnitsPerPixel + key * pcSideSpeed * Time.Delta;
        Object.Position = new(Math.Clamp(x, -maxXRange, maxXRange), at.Y, at.Z + speed * Time.Delta);

        // The player's move is drawn in the frame that took it in; only the way forward is drawn part of the way.
        Object.ShowAtOnce(new(Object.Position.X - at.X, 0, 0));
        Object.Rotation = Rotations.Blend(Object.Rotation, Rotations.Euler(0, dragged + key * KeyYaw, 0), TurnRate * Time.Delta);
        spiralCnt.Children[1].Children[0].Turn(Vector3.UnitZ, -rotSpeed * Time.Delta);
    }

    /// <summary>
    /// Draws the roll where the next physics step will steer it, so that a frame without a step shows a drag too.
    /// </summary>
    void ShowSteeringAhead()
    {
        var x = Object.Position.X;
        var ahead = IsUnderWay && Time.Scale > 0 && drag.Unsampled is { } pixels
            ? Math.Clamp(x + pixels * UnitsPerPixel, -maxXRange, maxXRange) - x
            : 0;
        Object.DrawOffset = new(ahead, 0, 0);
    }

    void Resize(float size)
    {
        scale = size;
        ShowSize(size);
        rig.UpdateBrickNumber((int)size);
    }

    void ShowSize(float size) => spiralCnt.Scaled(spiralCnt.LocalScale.X, size, size);

    void ComeToRest()
    {
        ShowSize(RestingSize);
        OnLevelEnd();
        Tile = NumberOf(Physics.FirstInSphere(Object.Position, TileReach, groundLayer)?.Object.Name ?? "");
        if (Tile is { } number)
        {
            SpawnScore($"+{number}");
            gameMaster.AddScore(number);
        }
        EventManager.TriggerEvent(EventNames.WIN_GAME, HasArrived, OutcomeDelay);
    }

    void Halt()
    {
        canMove = false;
        roll.Stop();
        bigger.Stop();
    }

    static int? NumberOf(string tile) =>
        tile.StartsWith(TilePrefix, StringComparison.Ordinal)
        && int.TryParse(tile.Split('_')[1], CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
