/*
 * Mirrors a shop button's state in its named child objects and in IsSelected and IsUnlocked.
 * SkinShelf sets that state and reads IsUnlocked to pick roulette candidates. A click marks the
 * button at once, then passes its id and category to the scene's ShopBase, which applies the
 * choice.
 */
namespace Barrow.Game;

/// <summary>One skin in a shop: locked, owned or selected.</summary>
public sealed class ShopButton : Component
{
    public const string SelectionName = "Selection", CheckmarkName = "checkmark";
    public const string ThumbName = "thumbImage", LockedName = "lockedImage";

    public required int SkinID { get; init; }

    public required GameSkinCategory Category { get; init; }

    public bool IsSelected { get; private set; }

    public bool IsUnlocked { get; private set; }

    public void Select() => ShowSelected(true);

    public void Deselect() => ShowSelected(false);

    public void Unlock() => ShowUnlocked(true);

    public void Lock() => ShowUnlocked(false);

    public void OnClick()
    {
        // A second click on the selected skin stops here, so it is not applied again.
        if (IsSelected)
            return;

        Select();
        Scene.Get<ShopBase>().OnSelectSkin(SkinID, Category);
    }

    protected override void OnStarted() => Object.Get<Button>().Clicked += OnClick;

    void ShowSelected(bool isSelected) =>
        IsSelected = Object.Child(SelectionName).Active = Object.Child(CheckmarkName).Active = isSelected;

    void ShowUnlocked(bool isUnlocked)
    {
        IsUnlocked = Object.Get<Button>().Interactable = Object.Child(ThumbName).Active = isUnlocked;
        Object.Child(LockedName).Active = !isUnlocked;
    }
}
