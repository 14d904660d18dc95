/*
 * Combines the framework's templates into a complete interface, with the record's properties as
 * the choices left to the game. ContentItems describes the panels and the widgets in them as
 * numbered catalogue entries. Settings creates the popup entries, calls ContentItems again for the
 * panels, and returns both in one UISettings with the shop. Panels refer to widgets by id and
 * buttons refer to popups by name, so the numbering and the name constants hold the parts
 * together.
 */
using static Mivo.GameState;
using static Mivo.UIPanelDetail.UIPanelTypeEnum;

namespace Mivo;

/// <summary>
/// A whole interface from the framework's templates. A game adds its <see cref="ContentItems"/> to the catalogue, gives the
/// framework its <see cref="Settings"/>, and puts a <see cref="MainCanvas"/> into the first scene.
/// </summary>
public sealed record StandardInterface
{
    /// <summary>
    /// These names link a popup's entry to whatever opens it: DailySpinPopup, for instance, goes
    /// both to AddPopup and to the spin button in the menu.
    /// </summary>
    public const string DefaultPopup = "DefaultPopup";
    public const string DailySpinPopup = "DailySpinPopup";
    public const string RateUsPopup = "RateUsPopup";
    public const string FeedbackPopup = "RateUsFeedbackPopup";
    public const string DataPopup = "DataCollectionPopup";

    /// <summary>The game's own entries keep their ids below this.</summary>
    public const int FirstItemID = 9000;

    /// <summary>The currency that the menu and the shop show.</summary>
    public int CurrencyID { get; init; } = 1;

    /// <summary>The reward for the shop's video.</summary>
    public int RewardID { get; init; } = 1;

    /// <summary>
    /// Goes to the shop together with RewardID, whose default of 1 turns the video offer on, where
    /// the shop template's own default of -1 leaves it out.
    /// </summary>
    public int RewardAmount { get; init; } = 50;

    /// <summary>The payout that the wheel draws from.</summary>
    public string SpinContext { get; init; } = "Daily Spin";

    /// <summary>
    /// The tag is UIManager's constant, so the canvas should be recognised by that and not by its
    /// name.
    /// </summary>
    public static SceneObject MainCanvas() => Ui.Canvas("MainCanvas").Tagged(UIManager.MainCanvasTag);

    /// <summary>The panels, and the widgets that fill them.</summary>
    public List<MivoContentItem> ContentItems()
    {
        List<MivoContentItem> items = [];
        // The states in which the purse stays visible; the other panels appear either in the menu
        // or in play.
        GameState[] always = [MainMenu, CoreGame, AdBreak, GameOverDefeat, GameOverVictory];
        // The numbers are the start and end of a panel along its edge, as fractions. In play, the
        // purse (0.5 to 1) and the progress (0 to 0.7) share a stretch, and their opposite
        // alignments draw the contents to opposite corners.
        AddPanel("PursePanel", Top, (0.5f, 1), Anchor.TopRight, always, () => WidgetTemplates.Currency(CurrencyID));
        AddPanel("ProgressPanel", Top, (0, 0.7f), Anchor.TopLeft, [CoreGame], WidgetTemplates.LevelProgress);
        AddPanel("InvitationPanel", Fade, (0.18f, 0.45f), Anchor.Centre, [MainMenu], WidgetTemplates.TapToPlay);
        AddPanel("SettingsPanel", Left, (0.4f, 1), Anchor.TopLeft, [MainMenu], () => WidgetTemplates.SettingsMenu(DataPopup));
        AddPanel("MenuPanel", Bottom, (0, 1), Anchor.Centre, [MainMenu],
            WidgetTemplates.ShopButton,
            () => WidgetTemplates.SpinButton(DailySpinPopup),
            () => WidgetTemplates.RateUsButton(RateUsPopup));
        return items;

        // Adds one entry per widget and then the panel that lists their ids. Ids follow the length
        // of the list: the first widget gets 9000 and its panel 9001, and the menu's three widgets
        // get 9008 to 9010 and their panel 9011. Inserting a panel therefore shifts all the ids
        // after it.
        void AddPanel(
            string name, UIPanelDetail.UIPanelTypeEnum position, (float Start, float End) span, Anchor alignment,
            GameState[] states, params Func<SceneObject>[] widgets)
        {
            // ToArray must stay. The query adds to the list as it runs, and a lazy one would run
            // only after the panel had taken its id, and would add the widgets again each time it
            // was read.
            var ids = widgets.Select((build, i) => items.Appended(ContentItemUtility.CreateUIPrefabItem(FirstItemID + items.Count)
                .With($"{name} {i + 1}", new PrefabDetail { Prefab = new(build) })).ItemID).ToArray();
            // The length is read again here and now includes the widgets, so the panel's id comes
            // right after theirs.
            items.Add(ContentItemUtility.CreateUIPanelItem(FirstItemID + items.Count).With(name, new UIPanelDetail
            {
                ContentPrefabItemIds = ids,
                PanelPosition = position,
                StartPercentage = span.Start,
                EndPercentage = span.End,
                VisibleStates = states,
                ChildAlignment = alignment,
                Padding = Ui.Margin,
                Spacing = 2 * Ui.Gap,
            }));
        }
    }

    public UISettings Settings()
    {
        var settings = new UISettings
        {
            settingsName = "Standard",
            ShopPanelPrefab = new(() => ShopTemplates.Panel(CurrencyID, RewardID, RewardAmount)),
        };
        // This is the settings' own list, so AddPopup writes straight into it, and the same list
        // is passed to SetUIPopupItems once it is full.
        var popups = settings.globalConfig.contentItems;
        // The one entry without a page, so its prefab is null.
        AddPopup(DefaultPopup, Icons.Bell, "Hello!", "Thank you for playing. Have fun!", "OK");
        // The message is empty because the wheel has no label for it, and "SPIN" becomes the
        // caption of the free spin button.
        AddPopup(DailySpinPopup, Icons.Wheel, "Daily Spin", "", "SPIN", new(() => PopupTemplates.DailySpin(SpinContext)));
        // The rating page is given the name of the entry added next, which it opens after a
        // refusal.
        AddPopup(RateUsPopup, Icons.Star, "Having fun?", "A rating in the store helps other players to find the game.", "Rate us",
            new(() => PopupTemplates.RateUs(FeedbackPopup)));
        AddPopup(FeedbackPopup, Icons.Heart, "Thank you", "We will keep making the game better.", "OK",
            new(PopupTemplates.RateUsFeedback));
        AddPopup(DataPopup, Icons.Privacy, "Your data", "Choose whether your account allows data collection.", "Done",
            new(PopupTemplates.DataCollection));
        settings.SetUIPopupItems(popups);
        // ContentItems builds new objects on each call, but numbers them from FirstItemID again,
        // so these panels carry the same ids as the ones that the game puts into its catalogue.
        settings.SetUIPanelItems(ContentItemUtility.GetUIPanelItems(ContentItems()));
        return settings;

        // The id is the number of entries before this one is added, so the order of the calls
        // above determines the ids.
        void AddPopup(string name, Sprite icon, string title, string message, string button, Template? page = null) =>
            popups.Add(ContentItemUtility.CreateUIPopupItem(popups.Count).With(name,
                new PrefabDetail { Prefab = page },
                new IconDetail { ItemIcon = icon },
                new UIPopupDetail { Title = title, Message = message, ConfirmationButtonText = button }));
    }
}
