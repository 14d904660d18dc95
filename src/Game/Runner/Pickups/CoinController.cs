/*
 * Adds a value and an optional patrol to a pickup. Init decides whether and how fast the coin
 * moves, but the level-start event sets it going; a patrolling coin then skips the inherited
 * flight to a target.
 */
namespace Barrow.Game;

/// <summary>A coin, which may patrol across the world's x axis once the level has started.</summary>
public sealed class CoinController : Pickup
{
    public float xMaxRange = 5;

    float speed = 20;
    bool movable, isMoving, goingLeft;

    public int CoinValue { get; private set; } = 1;

    public void Init(LevelJSONCoin data) => (movable, speed) = (data.m, (float)data.s);

    public void SetCoinValue(int newValue) => CoinValue = newValue;

    public void AutoTake(float delay) => After(delay, Take);

    public void OnStartLevel() => isMoving = movable;

    protected override void OnEnabled() => EventManager.StartListening(EventNames.LEVEL_START, OnStartLevel);

    protected override void OnDisabled() => EventManager.StopListening(EventNames.LEVEL_START, OnStartLevel);

    protected override void OnPhysicsStep()
    {
        if (!isMoving)
        {
            base.OnPhysicsStep();
            return;
        }
        Object.Position = Object.Position.AddX((goingLeft ? -speed : speed) * Time.Delta);
        // With a range of 5, a step right to 5.3 turns it left, and it keeps going left until X is
        // -5 or lower.
        goingLeft = goingLeft ? Object.Position.X > -xMaxRange : Object.Position.X >= xMaxRange;
    }
}
