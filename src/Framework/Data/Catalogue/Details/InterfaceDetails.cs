using static Mivo.DetailErrorCode;

namespace Mivo;

/// <summary>A panel of the interface: where it sits, what it holds, and in which game states it shows.</summary>
public sealed class UIPanelDetail : ContentItemDetail
{
    public enum UIPanelTypeEnum { Top = 0, Bottom = 1, Left = 2, Right = 3, Fade = 4, Zoom = 5 }

    public int[] ContentPrefabItemIds { get; set; } = [];

    public UIPanelTypeEnum PanelPosition { get; set; }

    /// <summary>Where it starts along its axis, from 0 to 1 of the screen.</summary>
    public float StartPercentage { get; set; }

    public float EndPercentage { get; set; }

    public GameState[] VisibleStates { get; set; } = [];

    public Anchor ChildAlignment { get; set; } = Anchor.TopLeft;

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    protected override DetailErrorCode Error => this switch
    {
        { VisibleStates: [] } => NoVisibleStates,
        { EndPercentage: < 0 } => EndUnderflows,
        { EndPercentage: > 1 } => EndOverflows,
        { StartPercentage: < 0 } => StartUnderflows,
        { StartPercentage: > 1 } => StartOverflows,
        _ => StartPercentage >= EndPercentage ? StartBiggerThanEnd : None,
    };

    protected override void CopyLists() =>
        (ContentPrefabItemIds, VisibleStates) = ([.. ContentPrefabItemIds], [.. VisibleStates]);
}

/// <summary>A popup's texts.</summary>
public sealed class UIPopupDetail : ContentItemDetail
{
    public string Title { get; set; } = "";

    public string Message { get; set; } = "";

    public string ConfirmationButtonText { get; set; } = "";
}
