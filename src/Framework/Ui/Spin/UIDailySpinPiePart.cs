namespace Mivo;

/// <summary>A slice of the wheel, which shows the most that its payout can give.</summary>
public sealed class UIDailySpinPiePart : Component
{
    public required Image pieBackground;
    public required UIDailySpinPrizeEntry drawResultPrizeEntry;

    PayoutContentItem? payoutContentItem;

    public string? PayoutName => payoutContentItem?.ItemName;

    public void Setup(float angle, PayoutContentItem item, Color color)
    {
        payoutContentItem = item;
        pieBackground.Object.Turned(0, 0, angle / 2);
        (pieBackground.FillAmount, pieBackground.Color) = (angle / 360, color);
        drawResultPrizeEntry.Reveal(new(item.RewardID, item.MaxAmount, item.ItemName));
    }
}

/// <summary>A prize's icon and amount, or a sign that it is still a secret.</summary>
public sealed class UIDailySpinPrizeEntry : Component
{
    public required Image prizeIcon;
    public required Label prizeAmount;
    public required SceneObject hiddenIcon;

    public void Setup() => SetRevealed(false);

    public void Reveal(PayoutResult result)
    {
        prizeIcon.Sprite = MivoGameManager.Instance.GameModManager.RequireReward(result.RewardID)?.RewardItemSprite;
        prizeAmount.Text = $"{result.Amount}";
        SetRevealed(true);
    }

    void SetRevealed(bool isRevealed)
    {
        prizeIcon.Object.Active = prizeAmount.Object.Active = isRevealed;
        hiddenIcon.Active = !isRevealed;
    }
}
