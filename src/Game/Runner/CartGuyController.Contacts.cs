/*
 * Sorts what the runner and its cart run into by tag. The runner's own contacts arrive in
 * OnTriggerEntered and OnCollided and count only while it is under way; CartController passes the
 * cart's to Touch and Strike while the runner lives. CoinCollectorController reports coins and
 * keys met by the stacks straight to OnTakeCoin and OnTakeKey. Deadly contacts end in HitObstacle,
 * and the finish hands control to the cart's building.
 */
namespace Barrow.Game;

public sealed partial class CartGuyController
{
    /// <summary>
    /// The popup in OnTakeCoin spells out the same number as text, so change both together.
    /// </summary>
    const int CoinsPerPickup = 10;
    const float JumperForce = 50;

    public void OnTakeBrick(SceneObject brick)
    {
        // The streak decides only whether a popup shows; the score and the brick are added either
        // way.
        if (streak.Add())
            SpawnScore("+1");
        gameMaster.AddScore(1);
        cart.AddBrick(brick);
    }

    public void OnTakeCoin(CoinController coin)
    {
        // The runner and the trigger on the stacks can both meet one coin, so a coin already dead
        // pays nothing.
        if (IsDead || coin.IsDead)
            return;
        coin.Take();
        gameMaster.OnTakeCoins(CoinsPerPickup, false);
        SpawnScore("+10");
    }

    public void OnTakeKey(KeyChestController key)
    {
        if (IsDead || key.IsDead)
            return;
        key.Take();
        gameMaster.OnGetKey();
    }

    /// <summary>Answers the triggers that count for the runner and its cart alike.</summary>
    internal void Touch(Collider trigger)
    {
        var item = trigger.Object;
        switch (item.Tag)
        {
            case Tags.Brick:
                OnTakeBrick(item);
                break;
            case Tags.Key:
                OnTakeKey(item.Get<KeyChestController>());
                break;
            case Tags.Button:
                item.Get<ButtonController>().Activate();
                break;
            case Tags.Jumper:
                // Switched off before the jump, because the runner and the cart both report here
                // and a second report would restart the jump.
                trigger.Enabled = false;
                Jump(JumperForce);
                break;
            case Tags.Faller:
                TakeFaller(item);
                break;
        }
    }

    /// <summary>Answers the solid things that kill, whether the runner or its cart has met them.</summary>
    internal void Strike(SceneObject item)
    {
        switch (item.Tag)
        {
            case Tags.Obstacle:
                HitObstacle(item, PlayerDeathType.OBSTACLE);
                break;
            case Tags.Enemy:
                // The parent becomes deathObject, so a revive destroys the whole enemy and not
                // just the part that was hit.
                HitObstacle(item.Parent!, PlayerDeathType.OBSTACLE);
                break;
            case Tags.BrickBomb:
                HitObstacle(item, PlayerDeathType.OBSTACLE);
                item.Get<BrickBomb>().Explode();
                break;
            case Tags.GroundBorder:
                // The parent is the piece of road behind this border; a revive uses its position,
                // scale and height to set the runner above its near end.
                HitObstacle(item.Parent!, PlayerDeathType.GROUND);
                break;
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsUnderWay)
            return;
        // Coins and the finish are handled here and not in Touch, so the cart's own trigger
        // contacts do not set them off.
        if (other.Object.Tag == Tags.Coin)
            OnTakeCoin(other.Object.Get<CoinController>());
        else if (other.Object.Tag == Tags.Finish)
            ReachEnd();
        else
            Touch(other);
    }

    protected override void OnCollided(Collision collision)
    {
        if (!IsUnderWay)
            return;
        var item = collision.Other.Object;
        if (item.Tag != Tags.Ground)
            Strike(item);
        else if (IsJumping && upForce <= 0)
            Land(item);
    }

    void SpawnScore(string text) => ScoreUpController.ShowOver(scoreUpPrefab, text, cart.Object.Position);

    void ReachEnd()
    {
        Halt();
        speed = 0;
        anim.Fire("Cheer");

        // The building's progress bar appears just where a last word of praise would hang.
        PerfectTextManager.RemoveAll();
        Scene.Get<FinishObjectManager>().OnReachEnd();
        // Records BricksInCart before any brick is spent, so listeners to the event below find it
        // set. From then on the cart's OnFrame lays the bricks.
        cart.StartBuildingFinalObject();
        EventManager.TriggerEvent(EventNames.LEVEL_END_REACHED);
    }
}
