namespace Barrow.Game;

/// <summary>A shop's buttons for one kind of skin, and how that kind is owned and worn.</summary>
public sealed class SkinShelf(ShopButton[] buttons, Func<int, bool> isOwned, Action<int, bool> setOwned, Action<int> wear)
{
    const int RouletteHighlights = 13;
    const float HighlightSeconds = 0.2f;

    ShopButton? currentButton;

    /// <summary>How many skins have been bought from it during this visit.</summary>
    public int UnlockCounter { get; private set; }

    /// <summary>Makes the buttons show what is in the save.</summary>
    public void Init(int currentID)
    {
        foreach (var button in buttons)
        {
            if (isOwned(button.SkinID))
                button.Unlock();
            else
                button.Lock();
            button.Deselect();
        }

        if (Find(currentID) is not null)
            Select(currentID);
    }

    public void Select(int skinID)
    {
        currentButton?.Deselect();
        currentButton = Find(skinID);
        currentButton?.Select();
        wear(skinID);
    }

    /// <summary>Saves the skin as owned. Its button stays locked until the roulette stops on it.</summary>
    public void Grant(int skinID)
    {
        setOwned(skinID, true);
        UnlockCounter++;
    }

    /// <summary>Lets a highlight jump about the locked buttons that could have won, then reveals and selects the prize.</summary>
    public IEnumerable<Wait> Roulette(int prizeID, Func<int, bool> isCandidate)
    {
        var candidates = buttons.Where(button => !button.IsUnlocked && isCandidate(button.SkinID)).ToList();
        for (int turn = 0, index = -1; candidates.Count > 1 && turn < RouletteHighlights; turn++)
        {
            index = GameUtils.GetRandomInt(0, candidates.Count, [index]);
            candidates[index].Select();
            yield return Wait.Seconds(HighlightSeconds);
            candidates[index].Deselect();
        }

        Find(prizeID)?.Unlock();
        Select(prizeID);
    }

    ShopButton? Find(int skinID) => Array.Find(buttons, button => button.SkinID == skinID);
}
