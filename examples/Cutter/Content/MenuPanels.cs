/*
 * Builds the main menu's title and help button as catalogue entries, and turns the interface's
 * default popup into the how-to-play page. ContentItems pairs each prefab item with a panel that
 * names it by id, and AddTo puts those panel ids in the settings' list, so a new panel has to be
 * added in both. Logo and Help are handed over as methods that make the widgets, and LevelCaption
 * keeps the logo's level text in step with the player's record.
 */
using static Mivo.ContentItemUtility;
using static Mivo.UIPanelDetail.UIPanelTypeEnum;

namespace Mivo.Examples.Games.Cutter;

/// <summary>Additions to the standard interface. A panel is catalogue data: a place, widgets, and states to show in.</summary>
static class MenuPanels
{
    const int Title = 10;
    const int HelpButton = 11;
    const int TitlePanel = 20;
    const int HelpPanel = 21;

    public static List<MivoContentItem> ContentItems() =>
    [
        CreateUIPrefabItem(Title).With("Title", new PrefabDetail { Prefab = new(Logo) }),
        CreateUIPrefabItem(HelpButton).With("Help", new PrefabDetail { Prefab = new(Help) }),
        CreateUIPanelItem(TitlePanel).With("TitlePanel", new UIPanelDetail
        {
            ContentPrefabItemIds = [Title],
            PanelPosition = Zoom,
            StartPercentage = 0.48f,
            EndPercentage = 0.72f,
            ChildAlignment = Anchor.Centre,
            VisibleStates = [GameState.MainMenu],
        }),
        CreateUIPanelItem(HelpPanel).With("HelpPanel", new UIPanelDetail
        {
            ContentPrefabItemIds = [HelpButton],
            PanelPosition = Right,
            StartPercentage = 0.8f,
            EndPercentage = 0.93f,
            ChildAlignment = Anchor.TopRight,
            Padding = Ui.Margin,
            VisibleStates = [GameState.MainMenu],
        }),
    ];

    /// <summary>
    /// Changes the settings object it is given and returns that same object, not a copy.
    /// </summary>
    public static UISettings AddTo(UISettings settings)
    {
        // First in the list, so that the settings fold out in front of them.
        settings.SetUIPanelItemIds([TitlePanel, HelpPanel, .. settings.GetUIPanelItemIds()]);
        // Single throws unless exactly one item has this name. The name is passed on unchanged
        // because the help button opens the popup by it.
        settings.globalConfig.contentItems.Single(popup => popup.ItemName == StandardInterface.DefaultPopup).With(
            StandardInterface.DefaultPopup,
            new IconDetail { ItemIcon = Catalogue.Jellies[0].Icon },
            new UIPopupDetail
            {
                Title = "How to play",
                Message = "Tap to chop the jelly as it crosses the line.\nNever hit the white marshmallow!",
                ConfirmationButtonText = "Got it",
            });
        return settings;
    }

    /// <summary>
    /// The out variable carries the label from the inner Ui.Text to LevelCaption, which can take it
    /// because the column is built before With is called.
    /// </summary>
    static SceneObject Logo() =>
        Ui.Column(0,
            Ui.Text("CUTTER", 190, Palette.Gold).Turned(0, 0, 4),
            Ui.Row(Ui.Text(out var level, size: TypeScale.Large)).Fitted().Padded(new(44, 12)).On(Look.Well))
        .With(new LevelCaption(level));

    static SceneObject Help() =>
        Ui.IconButton(Icons.Help, null, size: 124).Named("HelpButton").Opens(StandardInterface.DefaultPopup);
}

/// <summary>A widget of the game's own, which follows one of the player's records.</summary>
sealed class LevelCaption(Label caption) : UIWidget
{
    protected override void OnReady() =>
        Watch(Framework.DataManager.GetPlayerData(), player => caption.Text = $"LEVEL {player.currentLevel}");
}
