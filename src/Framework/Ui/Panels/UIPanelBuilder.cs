/*
 * Spawns a panel for each catalogue entry under a given parent, hides it and fills it with its
 * content prefabs. BuildUIPanels picks the entries and CreateUIPanel sets up each one from the
 * template for its position. The order of the steps matters: the layout step writes anchors that
 * the navigation step then reads, and hiding relies on what the navigation step stored. Entries
 * without a panel detail or a template are passed over, so the result can be shorter than the
 * list.
 */
using static Mivo.UIPanelDetail.UIPanelTypeEnum;

namespace Mivo;

/// <summary>Turns the catalogue's panel entries into live panels, which start hidden.</summary>
public static class UIPanelBuilder
{
    /// <summary>How far a panel on an edge reaches into the screen, as a share of it.</summary>
    const float BandDepth = 0.2f;

    public static UINavigationTarget[] BuildUIPanels(
        IUISettings settings, IGameModManager modManager, SceneObject parent, List<MivoContentItem>? filteredPanels = null)
    {
        List<UINavigationTarget> navTargets = [];
        // Only a null list falls back to the panels named in the settings; an empty list builds
        // nothing.
        foreach (var panel in filteredPanels ?? modManager.GetContentItemsById(settings.GetUIPanelItemIds()))
            CreateUIPanel(panel, modManager, settings, parent, navTargets);
        return [.. navTargets];
    }

    public static void CreateUIPanel(
        MivoContentItem panel, IGameModManager modManager, IUISettings settings, SceneObject parent,
        List<UINavigationTarget> navTargets)
    {
        var config = settings.GetGlobalConfig();
        if (panel.RequireDetail<UIPanelDetail>() is not { PanelPosition: var position })
            return;
        if (config.GetPrefabForPanel(position) is not { } template)
        {
            Log.Error($"{panel} needs a template for the position {position}.");
            return;
        }

        var built = template.Spawn(parent);
        var target = navTargets.Appended(built.Get<UINavigationTarget>());
        SetupPanelLayoutSettings(panel, built.Get<StackLayout>(), config.IsPanelHorizontal(position));
        SetupPanelNavigationTargetSettings(panel, target);
        // HideUI chooses between fading, scaling and moving by the flags and anchors set just
        // above, so it cannot come earlier.
        target.HideImmidieate();
        SetupPanelCommonSettings(panel, modManager, built);
        built.Get<UIPanelInfo>().contentItem = panel;
    }

    public static void SetupPanelLayoutSettings(MivoContentItem panel, StackLayout layoutGroup, bool isHorizontal)
    {
        var (detail, rect, axis) = (DetailOf(panel), layoutGroup.Object.Rect, isHorizontal ? 0 : 1);
        (layoutGroup.Padding, layoutGroup.Spacing, layoutGroup.Alignment) =
            (detail.Padding, detail.Spacing, detail.ChildAlignment);
        // Only the axis along the panel is set. A horizontal panel from 0.1 to 0.9 gets those
        // values as X anchors and keeps the template's Y; the values are shares, not numbers up to
        // 100.
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, detail.StartPercentage);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, detail.EndPercentage);
    }

    public static void SetupPanelNavigationTargetSettings(MivoContentItem panel, UINavigationTarget navTarget)
    {
        var (detail, rect) = (DetailOf(panel), navTarget.Object.Rect);
        // Gives the shown anchors across the edge and the direction off the screen. For Top, Y
        // runs from 0.8 to 1 when shown; adding 0.2 outwards gives 1 to 1.2 when hidden, just past
        // the edge. Fade and Zoom fall to the last case and keep their anchors, as they do not
        // hide by moving.
        var (min, max) = (rect.AnchorMin, rect.AnchorMax);
        (min, max, var outwards) = detail.PanelPosition switch
        {
            Top => (min with { Y = 1 - BandDepth }, max with { Y = 1 }, Vector2.UnitY),
            Bottom => (min with { Y = 0 }, max with { Y = BandDepth }, -Vector2.UnitY),
            Left => (min with { X = 0 }, max with { X = BandDepth }, -Vector2.UnitX),
            Right => (min with { X = 1 - BandDepth }, max with { X = 1 }, Vector2.UnitX),
            _ => (min, max, Vector2.Zero),
        };
        navTarget.visibleStates = detail.VisibleStates;
        (navTarget.anchoredMinVisible, navTarget.anchoredMaxVisible) = (min, max);
        (navTarget.anchoredMinHidden, navTarget.anchoredMaxHidden) = (min + outwards * BandDepth, max + outwards * BandDepth);
        // The flags are only ever added, so a template that already fades or zooms keeps doing so
        // on an edge too.
        navTarget.fadeInOut |= detail.PanelPosition == Fade;
        navTarget.zoomInOut |= detail.PanelPosition == Zoom;
    }

    public static void SetupPanelCommonSettings(MivoContentItem panel, IGameModManager modManager, SceneObject panelGO)
    {
        panelGO.Name = panel.ItemName;
        // Content without a prefab detail, or whose detail has no prefab, is left out and the rest
        // is still spawned.
        foreach (var content in modManager.GetContentItemsById(DetailOf(panel).ContentPrefabItemIds))
            content.RequireDetail<PrefabDetail>()?.Prefab?.Spawn(panelGO);
    }

    /// <summary>
    /// CreateUIPanel has already turned away entries without this detail, so the exception meets
    /// callers that use the setup methods directly.
    /// </summary>
    static UIPanelDetail DetailOf(MivoContentItem panel) =>
        panel.GetDetail<UIPanelDetail>() ?? throw new ArgumentException($"{panel} is not a panel.", nameof(panel));
}
