/*
 * Assembles the debug panel's canvas: a bar of tabs above a stack of pages, and a round-the-clock
 * button that opens and closes them. Build only describes the tabs; TabsController later spawns a
 * TabButton for each and builds its page from the template in the configuration. The page methods
 * create the components and wire them to their labels and lists, while Bar, Choice, Stripe and
 * Words give the pages, the modelling page among them, a common look.
 */
namespace Mivo;

/// <summary>The look of the debug panel: plain and dark, so that nobody takes it for a part of the game.</summary>
static partial class AdminPanel
{
    const int SortingOrder = 29_000;
    const float Edge = 20;
    const float TabsHeight = 110;
    const float ButtonSize = 96;
    const float TraceHeight = 440;
    const float FinePrint = 30;

    static readonly Color Ground = Color.Hex(0x0b0b0f);
    static readonly Color Panel = Color.Hex(0x1d1e26);
    static readonly Color Lettering = Color.Hex(0xd5d8e8);

    public static Template Template { get; } = new(Build);

    static SceneObject Build()
    {
        var tabs = Bar().Pinned(Anchor.Top).Stretched().Tall(TabsHeight);
        var pages = Ui.Group("Pages").Filling(new(0, 0, TabsHeight + Edge, 0));
        // The bottom margin is 96 + 2 * 20 = 136, which keeps the pages clear of the button: that
        // stands 20 from the edge and is 96 tall, so 20 remain between them.
        var body = Ui.Group("Body", tabs, pages).Filling(new(Edge, Edge, Edge, ButtonSize + 2 * Edge));
        // Starts hidden. The button is a sibling and not a child of this group, so it stays on the
        // screen while the panel is closed.
        var content = Ui.Group("AdminPanel", body).On(new(Ground)).Blocking().Hidden();
        var controller = new AdminPanelController { _parentObject = content };
        var button = Ui.IconButton(Icons.Bug, controller.ToggleButton, Look.Special, ButtonSize)
            .Named("AdminPanelButton").Pinned(Anchor.BottomRight, -Edge, Edge);
        return Ui.Canvas(MivoGameManager.AdminPanelResource, SortingOrder, content, button)
            .With(controller, new TabsController
            {
                _tabContainerTransform = tabs,
                _pageContainerTransform = pages,
                _tabButtonTemplate = new(TabButton),
                _tabPageConfigurations =
                [
                    new("Log", new(LogPage)),
                    new("ML", new(ModellingPage)),
                    new("Ad Networks", new(AdNetworksPage)),
                    new("Remote", new(RemotePage)),
                ],
            });
    }

    static SceneObject TabButton()
    {
        // No bar is given, so the toggle has no group yet; TabButtonElement.Init sets it, along
        // with the empty label, once the button is in the tab container.
        var tab = Choice("", TypeScale.Small, out var toggle).As(out Label name);
        var element = new TabButtonElement { _toggle = toggle, _buttonNameText = name };
        toggle.Changed += element.OnValueChanged;
        return tab.With(element);
    }

    static SceneObject LogPage()
    {
        // The row template and the page need each other. The lambda captures the variable and not
        // its present null, so it works as long as no row is spawned before the page is assigned
        // below.
        LogPageElement page = null!;
        var lines = new LongList { rowTemplate = new(() => LogLine(page)) };
        // The height starts at zero, and LongList raises it as messages are appended.
        var content = Ui.Group("Content").Pinned(Anchor.Top).Stretched().Tall(0).With(lines);
        var trace = Words("Tap a warning or an error to see its stack trace.", 24).Stretched().As(out Label traceText);
        // Stack traces can contain angle brackets, as in generic type names, which must be shown
        // as they are and not read as markup.
        traceText.ReadsMarkup = false;
        page = new() { _contentContainer = lines, _stackTraceText = traceText };
        return Ui.Group("LogPage",
            Ui.Group("Lines", content).With(new ScrollView { Content = content.Rect }).Filling(new(0, 0, 0, TraceHeight + Edge)),
            Ui.Box(new(Panel, 16), Ui.ScrollList(out _, trace).Filling(new(Edge, 0)))
                .Named("StackTrace").Pinned(Anchor.Bottom).Stretched().Tall(TraceHeight))
            .With(page);
    }

    static SceneObject LogLine(LogPageElement page)
    {
        // LogPageElement fills a row through the label it finds among the children, so a second
        // label here could receive the text instead.
        var line = Ui.Group("LogLine",
            Ui.Box(new(Panel, 12)).Filling(new(0, 4)),
            Words("", FinePrint).Aligned(Anchor.TopLeft).Filling(new(Edge, Edge, 16, -16)));
        // Passes the row object itself, since rows are reused for other messages; the page asks
        // the list which index the row stands for at the time of the tap.
        return line.With(new Button(() => page.OnLogSelected(line)));
    }

    static SceneObject AdNetworksPage() =>
        Ui.ScrollList(out var list, Words("Networks that have shown an advertisement:", TypeScale.Small).Stretched())
            .Named("AdNetworksPage")
            .With(new AdNetworksPageElement { _contentParent = list, _adNetworkEntryElement = new(AdNetworkEntry) });

    static SceneObject AdNetworkEntry() =>
        Stripe().Add(Words("", TypeScale.Small).Filling().As(out Label name)).With(new AdNetworkEntryElement { _text = name });

    static SceneObject RemotePage() =>
        Ui.Group("RemotePage", Words("Nothing to show.", TypeScale.Small).Pinned(Anchor.Centre)).With(new RemotePageElement());

    /// <summary>A row of choices, of which one is on.</summary>
    static SceneObject Bar() => Ui.Row(8).With(new ToggleGroup());

    /// <summary>A flat toggle that is underlined while it is on, and shares its bar evenly with the others.</summary>
    static SceneObject Choice(string text, float size, out Toggle toggle, SceneObject? bar = null)
    {
        // The underline is the toggle's mark, so the toggle decides when it is seen. The
        // background starts in the off colour, and changes with the state only where a
        // ToggleColorChanger is added.
        var underline = Ui.Box(new(Palette.Gold, 3)).Pinned(Anchor.Bottom).Stretched().Tall(6);
        toggle = new() { Mark = underline, Group = bar?.Get<ToggleGroup>() };
        var choice = Ui.Group("Choice", Ui.Print(text, size, Color.White).Filling(), underline)
            .On(new(Color.White, 12)).Tinted(ToggleColorChanger.ColorWhen(isOn: false)).With(toggle);
        bar?.Add(choice);
        return choice;
    }

    static SceneObject Stripe() => Ui.Box(new(Panel, 12)).Tall(TrackRequestEntryUI.LineHeight);

    static SceneObject Words(string text, float size) => Ui.Print(text, size, Lettering).Aligned(Anchor.Left);
}
