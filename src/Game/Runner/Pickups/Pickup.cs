namespace Barrow.Game;

/// <summary>What coins and keys share: they are taken once, with a puff, and can fly to a target.</summary>
public abstract class Pickup : Component
{
    const float FlightSpeed = 70;

    static readonly Color ScoreColor = Color.FromBytes(24, 154, 0);

    public required Template scoreEffect, puffEffect;

    SceneObject? target;
    bool goingToPlayer;

    public bool IsDead { get; private set; }

    public void Take()
    {
        if (IsDead)
            return;
        puffEffect.Spawn(Object.Position);
        AudioFXManager.Instance.PlaySound("coin");
        Die();
    }

    public void Die()
    {
        IsDead = true;
        Object.Destroy();
    }

    public void GoToPlayer(SceneObject player, float startDelay)
    {
        target = player;
        if (startDelay != 0)
            After(startDelay, StartGoingToPlayer);
        else
            StartGoingToPlayer();
    }

    public void StartGoingToPlayer() => goingToPlayer = true;

    public void SpawnScore(int score) => scoreEffect.Spawn(Object.Position).Get<ScoreUpController>().SetInfo(score, ScoreColor);

    protected override void OnPhysicsStep()
    {
        if (goingToPlayer && target.IfAlive() is { } goal)
            Object.Position = Maths.MoveTowards(Object.Position, goal.Position, FlightSpeed * Time.Delta);
    }
}

/// <summary>A key to one chest of the chest room.</summary>
public sealed class KeyChestController : Pickup;
