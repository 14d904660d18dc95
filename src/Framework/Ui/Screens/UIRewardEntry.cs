/*
 * Shows a reward and pays it out on request. Setup stores the item and amount, MultiplyReward can
 * change the amount while it is uncollected, and CollectReward passes both to the economy. A null
 * item marks the entry as empty, so another Setup makes it collectable again.
 */
namespace Mivo;

/// <summary>The reward on the result screen. It can be collected once.</summary>
public sealed class UIRewardEntry : Component
{
    public required Image rewardIcon;
    public required Label rewardAmountText;
    public string rewardAmountPrefix = "", rewardAmountSuffix = "";

    RewardContentItem? rewardItem;
    int rewardAmount;

    /// <summary>True from a set-up until the collection.</summary>
    public bool HasReward => rewardItem is not null;

    public void Setup(RewardContentItem rewardItem, int rewardAmount)
    {
        this.rewardItem = rewardItem;
        rewardIcon.Sprite = rewardItem.RewardItemSprite;
        rewardIcon.Object.LocalScale = rewardAmountText.Object.LocalScale = Vector3.One;
        SetAmount(rewardAmount);
    }

    public void MultiplyReward(int multiplier)
    {
        // Works on the current amount, so calls build on each other: 50 doubled twice becomes 200.
        if (HasReward)
            SetAmount(rewardAmount * multiplier);
    }

    public void CollectReward()
    {
        if (rewardItem is not { } item)
            return;

        // Cleared before Collect, so a repeated or nested call stops at the check above.
        rewardItem = null;
        MivoGameManager.Instance.GameEconomicsManager.Collect(item, rewardAmount);
    }

    void SetAmount(int amount) =>
        (rewardAmount, rewardAmountText.Text) = (amount, $"{rewardAmountPrefix}{amount}{rewardAmountSuffix}");
}

/// <summary>Turns the decoration behind a reward.</summary>
public sealed class UIRewardEntryBurstEffect : Component
{
    const float DegreesPerSecond = 90;

    /// <summary>
    /// Scaling by the frame's time makes a full turn take four seconds at any frame rate.
    /// </summary>
    protected override void OnFrame() => Object.Turn(Vector3.UnitZ, DegreesPerSecond * Time.Delta);
}
