using PanelType = Mivo.UIPanelDetail.UIPanelTypeEnum;

namespace Mivo;

public sealed record UIPanelPrefabLink(PanelType panelType, Template panelPrefab);

public sealed record UIPanelLayoutLink(PanelType panelType, bool isHorizontal);

/// <summary>The panel templates, phone models and popups. Each table is built at its first use and not kept up to date.</summary>
public sealed class GlobalUIConfigurations
{
    public List<UIPanelPrefabLink> prefabLinks = FrameTemplates.PrefabLinks();
    public List<UIPanelLayoutLink> layoutingLinks = FrameTemplates.LayoutLinks();
    public List<MobileDeviceSpecs> deviceSpecs = FrameTemplates.Devices();
    public List<MivoContentItem> contentItems = [];

    Dictionary<PanelType, Template>? prefabsByType;
    Dictionary<PanelType, bool>? directionsByType;
    Dictionary<MobileDeviceType, MobileDeviceSpecs>? specsByDevice;
    Dictionary<int, MivoContentItem> itemsById = [];

    public Template BannerCanvasPrefab { get; set; } = new(FrameTemplates.BannerCanvas);

    public List<MivoContentItem> UIContentItems => contentItems;

    public Template? GetPrefabForPanel(PanelType panelType) =>
        (prefabsByType ??= prefabLinks.ToDictionary(link => link.panelType, link => link.panelPrefab))
            .GetValueOrDefault(panelType);

    public bool IsPanelHorizontal(PanelType panelType) =>
        (directionsByType ??= layoutingLinks.ToDictionary(link => link.panelType, link => link.isHorizontal))
        .GetValueOrDefault(panelType);

    public MobileDeviceSpecs? GetSpecForDevice(MobileDeviceType deviceType) =>
        (specsByDevice ??= deviceSpecs.ToDictionary(specs => specs.mobileDeviceType)).GetValueOrDefault(deviceType);

    public MivoContentItem? GetContentItemById(int itemId)
    {
        if (itemsById.Count == 0)
            itemsById = contentItems.ToDictionary(item => item.ItemID);
        return itemsById.GetValueOrDefault(itemId);
    }

    public List<MivoContentItem> GetContentItemsById(IEnumerable<int> itemIds) =>
        [.. itemIds.Select(GetContentItemById).OfType<MivoContentItem>()];

    /// <summary>Appends the item, or puts it in the place of an original, which must be in the list.</summary>
    public void AddContentItem(MivoContentItem newItem, MivoContentItem? originalItem = null)
    {
        var place = contentItems.Count;
        if (originalItem is not null)
            ContentItemUtility.ContentDeletionHelper(contentItems, originalItem, out place);
        contentItems.Insert(place, newItem);
    }

    public void DeleteContentItem(MivoContentItem item) => ContentItemUtility.ContentDeletionHelper(contentItems, item, out _);

    /// <summary>A blank popup with a random id, which is not yet in the list.</summary>
    public MivoContentItem CreateUIPopupItem() => ContentItemUtility.CreateUIPopupItem(Rng.Range(0, int.MaxValue));
}
