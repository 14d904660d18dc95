/*
 * Handles what the roll touches: triggers dispatch by tag to the taking methods or the end, while
 * a collision with an obstacle, enemy or road border kills. Both act only while the roll is under
 * way, so Halt, which clears canMove, shuts out later contacts. Grass grows the roll and restarts
 * the counter that the physics step checks before it unwinds.
 */
namespace Barrow.Game;

public sealed partial class SpiralController
{
    const int CoinWorth = 10;
    const float GrowingSoundSeconds = 0.21f;

    readonly BrickStreak streak = new(sound: null);

    public void OnTakeCoin(CoinController coin)
    {
        if (IsDead || coin.IsDead)
            return;
        coin.Take();
        gameMaster.OnTakeCoins(CoinWorth);
        SpawnScore($"+{CoinWorth}");
    }

    public void OnTakeKey(KeyChestController key)
    {
        if (IsDead || key.IsDead)
            return;
        key.Take();
        gameMaster.OnGetKey();
    }

    protected override void OnFrame()
    {
        streak.Advance(IsUnderWay);
        ShowSteeringAhead();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Both of the roll's solids may meet a piece in the same step; the first takes it.
        if (!IsUnderWay || other.Object.IsDoomed)
            return;
        var item = other.Object;
        switch (item.Tag)
        {
            case Tags.Coin:
                OnTakeCoin(item.Get<CoinController>());
                break;
            case Tags.Grass:
                OnTakeGrass(item);
                break;
            case Tags.Key:
                OnTakeKey(item.Get<KeyChestController>());
                break;
            case Tags.Finish:
                ReachEnd();
                break;
        }
    }

    protected override void OnCollided(Collision collision)
    {
        if (IsUnderWay && collision.Other.Object.Tag is Tags.Obstacle or Tags.Enemy or Tags.GroundBorder)
            Die();
    }

    void OnTakeGrass(SceneObject piece)
    {
        if (streak.Add())
            SpawnScore("+1");
        // Restarts two waits in the physics step: unwinding resumes after 0.1 seconds without
        // grass, and the growing sound stops after 0.21.
        grassTakeCounter = 0;
        gameMaster.AddScore(1);
        Resize(scale + scaleIncrease);
        piece.Destroy();
        if (!bigger.IsPlaying)
            bigger.Play();
    }

    void ReachEnd()
    {
        speed = 0;
        Scene.Find<FinishObjectManager>()?.OnReachEnd();
        Halt();
    }

    /// <summary>
    /// The position is stored before the throw, because GetCurrentPosition returns deathPos once
    /// IsDead is set; progress then stays where the roll died, wherever the body goes.
    /// </summary>
    void Die()
    {
        Halt();
        (IsDead, deathPos) = (true, Object.Position);
        PerfectTextManager.RemoveAll();
        rig.FollowTarget(null);
        Crash.Throw(rb);
        EventManager.TriggerEvent(EventNames.LOSE_GAME, delay: OutcomeDelay);
    }

    void SpawnScore(string text) => ScoreUpController.ShowOver(scoreUpPrefab, text, Object.Position);
}
