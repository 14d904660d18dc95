/*
 * Runs the interface in two steps. OnInitialize indexes the popups and rebuilds the main canvas;
 * OnModulesLoaded then applies the current game state, follows later changes and initializes the
 * screens. Other code talks to it through the event bus, which keeps one UIEvent per event type.
 */
namespace Mivo;

/// <summary>The interface module: its event bus, and the panels that it shows by the game state.</summary>
public sealed partial class UIManager : Module<IUISettings, UISettings>, IUIManager
{
    public new enum SupportedContextKeys { AndroidDefault = 0, Galaxy_S10 = 1, IOSDefault = 2, IOS_X = 3 }

    public const string ModuleKey = "ui-module";
    public const string MainCanvasTag = "MainCanvas";

    /// <summary>
    /// Filled for the whole enum up front, so subscribing and dispatching need no missing-key
    /// check. Two members sharing one number would make ToDictionary throw.
    /// </summary>
    readonly Dictionary<UIEventType, UIEvent> uiEventCache =
        Enum.GetValues<UIEventType>().ToDictionary(type => type, _ => new UIEvent());
    UINavigationTarget[] navigationTargets = [];

    static MivoGameManager Framework => MivoGameManager.Instance;

    static Canvas? MainCanvas => Scene.FindTagged(MainCanvasTag)?.Find<Canvas>();

    public static new bool IsValidContext(string contextKey) => TryReadContext<SupportedContextKeys>(contextKey, out _);

    /// <summary>
    /// A key that cannot be read gives false. With the platform checks below, AndroidDefault is the
    /// one context that comes out true.
    /// </summary>
    public static new bool IsCurrentContext(string contextKey) =>
        TryReadContext<SupportedContextKeys>(contextKey, out var context) && context switch
        {
            SupportedContextKeys.AndroidDefault => IsAndroid(),
            SupportedContextKeys.Galaxy_S10 => IsGalaxyS10(),
            SupportedContextKeys.IOSDefault => IsIOS(),
            SupportedContextKeys.IOS_X => HasIOSLetterbox(),
            _ => false,
        };

    public static bool IsAndroid() => true;

    public static bool IsGalaxyS10() => false;

    public static bool IsIOS() => false;

    public static bool HasIOSLetterbox() => false;

    public void SubscribeUIEvent(UIEventType eventType, OnEventSent callback) => uiEventCache[eventType] += callback;

    public void UnsubscribeUIEvent(UIEventType eventType, OnEventSent callback) => uiEventCache[eventType] -= callback;

    public void DispatchUIEvent(UIEventType eventType, params string[] eventData) => uiEventCache[eventType].Dispatch(eventData);

    public void SwitchToState(GameState state)
    {
        // Targets stay in the array after their objects are destroyed, so those are skipped here.
        foreach (var target in navigationTargets.Where(target => !target.IsDestroyed))
        {
            if (target.visibleStates.Contains(state))
                target.ShowUI();
            else
                target.HideUI();
        }
    }

    public override void OnModulesLoaded()
    {
        // The state is applied by hand first so that freshly built panels match it; the
        // subscription then handles later changes.
        SwitchToState(Framework.GameStateManager.GetCurrentState());
        Framework.GameStateManager.SubscribeStateChange(SwitchToState);
        shopPanel.IfAlive()?.InitializeShopPanel();
        retryScreen.IfAlive()?.InitializeRetryScreen();
        resultScreen.IfAlive()?.InitializeResultScreen();
    }

    protected override void OnInitialize()
    {
        popupNameCache =
            Settings.globalConfig.GetContentItemsById(Settings.GetUIPopupItemIds()).IndexBy(item => item.ItemName, "name");
        // Without a tagged main canvas no panels or screens are built: the targets stay empty and
        // the screen fields null. The popup index is already filled by then, so popups can still
        // open on another canvas.
        if (MainCanvas?.Object is not { } canvas)
            return;

        // Removes whatever the canvas held before the panels and screens are spawned into it.
        canvas.DestroyAllChildren();
        navigationTargets = UIPanelBuilder.BuildUIPanels(Settings, Framework.GameModManager, canvas);
        BuildScreens(canvas);
    }
}
