namespace Barrow.Game;

/// <summary>A ring, made of its first two children, that is hidden until it is activated and can be taken once.</summary>
public sealed class TargetController : Component
{
    public required Template takeEffect;

    public bool IsDead { get; private set; }

    public void Activate() => Show(true);

    public void Take()
    {
        if (IsDead)
            return;
        IsDead = true;
        Haptics.Play(Pulse.Light);
        takeEffect.Spawn(Object.Position);
        AudioFXManager.Instance.PlaySound("take_ring");
        Object.Destroy();
    }

    protected override void OnCreated() => Show(false);

    void Show(bool isShown) =>
        Object.Children[0].Active = Object.Children[1].Active = Object.Get<BoxCollider>().Enabled = isShown;
}
