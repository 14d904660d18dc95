namespace Barrow.Game;

/// <summary>How the runner died: on a hazard, in a gap, or against the face of a piece of road.</summary>
public enum PlayerDeathType { OBSTACLE = 0, FALL = 1, GROUND = 2 }

public sealed partial class CartGuyController
{
    const float LoseDelay = 1;
    const float ReviveDelay = 1;
    const int BricksAfterFall = 50;
    const float FallSeconds = 5;
    const float FallSpeed = 30;
    const float FallDegreesPerSecond = 300;

    /// <summary>A revive clears the hazards this close, or the next segment of a wall would kill again at once.</summary>
    const float SafeRadius = 6;

    /// <summary>
    /// A revive also clears the road that the runner covers in this many seconds once it runs again. The runner stands still
    /// through the wait, so a player cannot steer round what lies just ahead of it: a saw a few metres on would kill before
    /// a thumb could move. Past this, what the player saw during the wait leaves time to react and to cross the road.
    /// </summary>
    const float ClearedSeconds = 1;

    /// <summary>Half the width of the road as drawn, and the reach of each clearing round a point of its centre line.</summary>
    const float RoadHalfWidth = 8;

    /// <summary>Units between the points of the centre line round which the road ahead is cleared.</summary>
    const float ClearingStep = 2;

    Vector3 deathPos;
    SceneObject? deathObject;
    Routine? fallDownCoroutine;

    /// <summary>The kind of the last death.</summary>
    public PlayerDeathType Death { get; private set; }

    public void HitObstacle(SceneObject obj, PlayerDeathType type)
    {
        if (IsDead)
            return;
        Die(type);
        deathObject = obj;
        cart.OnHitObstacle();
        bloodEffect.Spawn(deathPos.AddY(4));
        SetLoose(true);
        Crash.Throw(rb);
    }

    public void Revive()
    {
        fallDownCoroutine?.Stop();
        SetLoose(false);
        CurrentSpeed = startingSpeed;
        Object.Rotation = Path?.RotationAt(DistanceTravelled) ?? Quaternion.Identity;
        Object.Teleport(deathPos);
        if (Death == PlayerDeathType.OBSTACLE)
            deathObject.IfAlive()?.Destroy();
        else if (Death == PlayerDeathType.GROUND)
            HoverOver(deathObject!);

        ClearHazards();
        CarryCart();
        cart.RestoreFallenBricks(Death == PlayerDeathType.FALL ? BricksAfterFall : 0);
        anim.Fire("Idle");
        rig.FollowTarget(Object);
        After(ReviveDelay, RunAgain);
    }

    void Die(PlayerDeathType type)
    {
        Halt();
        (IsDead, Death, deathPos) = (true, type, Object.Position);
        // Praise for the bricks just taken would hang over the crash.
        PerfectTextManager.RemoveAll();
        EnableBoxes(false);
        anim.Fire("Tumble");
        rig.FollowTarget(null);
        AudioFXManager.Instance.PlaySoundWithVolume("scream");
        EventManager.TriggerEvent(EventNames.LOSE_GAME, delay: LoseDelay);
    }

    void FallDown()
    {
        Die(PlayerDeathType.FALL);
        fallDownCoroutine = Run(Fall());
    }

    IEnumerable<Wait> Fall()
    {
        for (var elapsed = 0f; elapsed < FallSeconds; elapsed += Time.Delta)
        {
            yield return Wait.NextFrame;
            Object.Position = Object.Position.AddY(-FallSpeed * Time.Delta);
            Object.Turn(Vector3.UnitX, FallDegreesPerSecond * Time.Delta);
            CarryCart();
        }
    }

    void SetLoose(bool isLoose) => (rb.IsKinematic, Object.Get<CapsuleCollider>().Enabled) = (!isLoose, isLoose);

    /// <summary>Puts the runner just above the near end of a piece of road, ready to drop onto it.</summary>
    void HoverOver(SceneObject ground)
    {
        var onwards = Vector3.Dot(ground.Position - deathPos, ground.Forward) - ground.WorldScale.Z / 2 + 2;
        Object.Teleport((deathPos + ground.Forward * onwards).ChangeY(TopOf(ground) + 1));
        DistanceTravelled += onwards;
        (IsJumping, upForce, correctOnLanding) = (true, 0, null);
    }

    /// <summary>Clears the hazards round the runner and on the road that it covers in its first second running again.</summary>
    void ClearHazards()
    {
        Clear(Object.Position, SafeRadius);
        for (var ahead = 0f; ahead <= startingSpeed * ClearedSeconds; ahead += ClearingStep)
            Clear(RoadCentreAhead(ahead), RoadHalfWidth);
    }

    static void Clear(Vector3 centre, float radius)
    {
        foreach (var hazard in Physics.OverlapSphere(centre, radius, LayerMask.Of(Layers.Hazard)))
        {
            if (hazard.Object.Tag != Tags.GroundBorder)
                (hazard.Object.Tag == Tags.Enemy ? hazard.Object.Parent! : hazard.Object).Destroy();
        }
    }

    /// <summary>The road's centre line that far ahead of the runner, at the runner's height.</summary>
    Vector3 RoadCentreAhead(float ahead)
    {
        if (Path is null)
            return Object.Position - Object.Right * CurrentX + direction * ahead;
        return Path.PointAt(DistanceTravelled + ahead).ChangeY(Object.Position.Y);
    }

    void RunAgain()
    {
        EnableBoxes(true);
        (IsDead, canMove) = (false, true);
    }

    void EnableBoxes(bool enabled) => Object.FindAllInChildren<BoxCollider>().ForEach(box => box.Enabled = enabled);
}
