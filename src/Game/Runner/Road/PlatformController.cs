namespace Barrow.Game;

/// <summary>A piece of road that waits aside until its button is pressed, and then slides to where it was built.</summary>
public sealed class PlatformController : Component
{
    const float SlideSeconds = 1;

    public required Template buttonPrefab;

    Vector3 target;

    public void Init(LevelJSONPlatform data)
    {
        if (data is not { b: { } button, st: { } start })
            return;
        buttonPrefab.Spawn(GameUtils.JSONPosToVector3(button)).Get<ButtonController>().SetPlatform(this);
        Object.Position = GameUtils.JSONPosToVector3(start);
    }

    public void Activate() => Tween.Move(Object, target, SlideSeconds).Eased(Ease.OutCubic);

    /// <summary>A platform needs no leave to move, and no steps of its own: its slide does all the work.</summary>
    public void EnableMovement() { }

    /// <inheritdoc cref="EnableMovement"/>
    public void MoveToTarget() { }

    protected override void OnCreated() => target = Object.Position;
}

/// <summary>A floor button, which sinks once and starts its platform.</summary>
public sealed class ButtonController : Component
{
    const float SinkSeconds = 0.3f;

    public required Material activeMaterial;

    PlatformController? platform;

    public bool IsActivated { get; private set; }

    public void SetPlatform(PlatformController linked) => platform = linked;

    public void Activate()
    {
        if (IsActivated)
            return;
        IsActivated = true;
        var button = Object.Child("object/button");
        button.Get<MeshRenderer>().Material = activeMaterial;
        Tween.MoveLocal(button, button.LocalPosition.ChangeY(0), SinkSeconds);
        if (platform is null)
            return;
        platform.Activate();
        AudioFXManager.Instance.PlaySound("button");
    }
}
