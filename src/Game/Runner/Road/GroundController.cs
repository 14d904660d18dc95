namespace Barrow.Game;

/// <summary>A piece of road: a stretched unit cube, whose child guards its near face.</summary>
public sealed class GroundController : Component
{
    /// <summary>A runner who comes in this little below the top still makes it onto the road.</summary>
    const float LedgeGrace = 1;

    /// <summary>More than the runner covers in a step, so that it meets the border before the road behind it.</summary>
    const float BorderDepth = 0.6f;

    public required SceneObject border;

    public LevelSpawner? spawner { get; private set; }

    public LevelJSONGround? jsonData { get; private set; }

    public void Init(LevelJSONGround data, LevelSpawner spawner)
    {
        (jsonData, this.spawner) = (data, spawner);
        Object.Scaled(Object.LocalScale.X, (float)data.sY, (float)data.sZ);
    }

    /// <summary>A piece of road keeps the look that it was built with.</summary>
    public void UpdateGameTheme() { }

    protected override void OnStarted()
    {
        var size = Object.LocalScale;
        border.Active = size.Y > LedgeGrace && size.Z > 0;
        if (border.Active)
            border.At(0, -LedgeGrace / size.Y / 2, -0.5f).Scaled(1, 1 - LedgeGrace / size.Y, 2 * BorderDepth / size.Z);
    }
}

/// <summary>A tile that can be flattened once, for a point. Only the developers' A key does it.</summary>
public sealed class GroundItemController : Component
{
    const float FlattenSeconds = 0.1f;
    const float FlatEnough = 1.05f;

    public required Template takeEffect, scoreUp;

    public bool IsDead { get; private set; }

    public void OnTouchRoller()
    {
        if (IsDead)
            return;
        IsDead = true;
        Object.Find<Collider>()?.Remove();
        takeEffect.Spawn(Object.Position.AddY(1));
        scoreUp.Spawn(Object.Position.AddY(2)).Get<ScoreUpController>().SetInfo(1, Color.White);
        Run(FlattenAnimation());
    }

    /// <inheritdoc cref="GroundController.UpdateGameTheme"/>
    public void UpdateGameTheme() { }

    protected override void OnFrame()
    {
        if (App.IsEditor && Input.WentDown(Key.A))
            OnTouchRoller();
    }

    IEnumerable<Wait> FlattenAnimation()
    {
        var rate = (1 - Object.LocalScale.Y) / FlattenSeconds;
        while (Object.LocalScale.Y + rate * Time.Delta is > FlatEnough and var height)
        {
            Object.LocalScale = Object.LocalScale.ChangeY(height);
            yield return Wait.NextFrame;
        }
        Object.LocalScale = Object.LocalScale.ChangeY(1);
        Object.Get<MeshRenderer>().CastsShadow = false;
    }
}
