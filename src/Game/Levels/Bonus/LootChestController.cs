namespace Barrow.Game;

/// <summary>Presents a bonus level's gift on a figure, and leads to the win panel once it is claimed.</summary>
public sealed class LootChestController : Component
{
    const float RevealSeconds = 3;

    public required LevelBonusSpawner bonusSpawner;
    public required LevelBonusMaster master;
    public required SceneObject stickman, root;
    public required ParticleEmitter confetti;

    bool isClaimed;

    public void ClaimLoot()
    {
        if (isClaimed)
            return;

        isClaimed = true;
        stickman.Get<Animator>().Fire("On");
        Object.Children[0].Get<Animator>().Fire("Hide");
        confetti.Play();
        After(RevealSeconds, ShowWin);
    }

    protected override void OnCreated()
    {
        bonusSpawner.skinGift?.Dress(stickman);
        root.Active = true;
    }

    void ShowWin()
    {
        root.Active = Object.Active = false;
        master.OpenWinPanel();
    }
}
