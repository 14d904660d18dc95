namespace Barrow.Game;

/// <summary>What a chest can hold.</summary>
public enum ChestPrizeType { Coins = 1, Skin = 2 }

/// <summary>A number of coins, or the id of a character skin.</summary>
public sealed record ChestPrize(ChestPrizeType type, int value);

/// <summary>One chest of the chest room, which a tap opens while the player has a key.</summary>
public sealed class ChestController : Component
{
    public const float OpenSeconds = 2.5f;

    const float TapReach = 100;

    public required LayerMask chestLayer;

    ChestRoomController chestRoom = null!;
    Camera cam = null!;

    /// <summary>True once it has been opened.</summary>
    public bool IsDead { get; private set; }

    public ChestPrize Prize { get; private set; } = null!;

    bool IsTapped => Input.TouchBegan && !UiPointer.IsOverUi
        && Physics.Raycast(cam.RayThrough(Input.Pointer), TapReach, chestLayer)?.Collider.Object == Object;

    public void Init(ChestPrize prize, ChestRoomController chestRoom)
    {
        (Prize, this.chestRoom, cam) = (prize, chestRoom, Camera.Main);
        Log.Info($"Init Chest {Object.SiblingIndex} - {prize.value}");
    }

    public void OpenChest()
    {
        Object.Children[0].Get<Animator>().Set("Open", true);
        After(OpenSeconds, Deactivate);
    }

    protected override void OnFrame()
    {
        if (!IsDead && IsTapped && chestRoom.Keys > 0)
            IsDead = chestRoom.OnChestClick(this);
    }

    void Deactivate() => Object.Active = false;
}
