/*
 * Builds the modelling page: a bar with the Data, Features and Models tabs, one scroll view that
 * holds the content of the three, and a selector each for collections and models. ModellingPage
 * makes the shared objects first, then hands them to the tab components, which refer to the same
 * page component. The smaller methods build the parts, and some are passed on as templates, to be
 * run when a card, stripe or wedge is wanted.
 */
namespace Mivo;

// The player-modelling page and its three tabs.
static partial class AdminPanel
{
    const float SubTabsHeight = 90;
    const float SelectorHeight = 68;
    const float PieSize = 760;

    // Light enough for the records' dark blue and green, dark enough for their yellow.
    static readonly Color CardColor = Color.Hex(0x747a99);

    static SceneObject ModellingPage()
    {
        var tabs = Bar().Pinned(Anchor.Top).Stretched().Tall(SubTabsHeight);
        // The toggle of this first tab goes to the page as its initial one, so the page object can
        // only be made after it.
        var dataTab = Choice("Data", TypeScale.Small, out var first, tabs);
        var view = Ui.ScrollList(out var cards);
        var page = new MLPageElement { _scrollRect = view.Get<ScrollView>(), _initialToggle = first };
        var (collections, models, features) = (Selector(), Selector(), Content());
        var pie = Content().Padded(new(0, 100)).Add(Pie(out var chart));

        var data = new MLData
        {
            MlPageElement = page,
            ContentContainer = cards,
            _dataTabsParent = collections,
            _trackRequestEntryTemplate = new(Card),
        };
        dataTab.With(data);
        // The index is the collection's place in MLData.Collections, and each handler captures its
        // own. Option turns on whichever choice is added first, so reordering the collections also
        // changes the one that starts on.
        foreach (var (index, collection) in MLData.Collections.Index())
            Option(collections, collection.Name).Get<Toggle>().Clicked += () => data.LogMLData(index);

        Choice("Features", TypeScale.Small, out _, tabs).With(new MLFeatures
        {
            MlPageElement = page,
            ContentContainer = features,
            _entryBackgroundTemplate = new(Stripe),
            _debugEntryLineTemplate = new(() => Words("", TypeScale.Small).Filling()),
        });

        Choice("Models", TypeScale.Small, out _, tabs)
            .With(new MLModel { MlPageElement = page, ContentContainer = pie, _modelTabsParent = models });
        // The four models draw on one chart, so they share its wedges, number and title. The first
        // one added starts on.
        Option(models, "Hardcore").With(new APHardcoreModel(chart));
        Option(models, "High Value").With(new APHighValueModel(chart));
        Option(models, "Ad Tolerator").With(new APAdToleratorModel(chart));
        Option(models, "Serial Churner").With(new APSerialChurnerModel(chart));

        // The selector starts 100 down (90 + 20 / 2) and is 68 tall, so it ends at 168. The sum
        // adds the other half of Edge, giving 178, and the view starts SelectorRoom above that.
        var top = SubTabsHeight + SelectorHeight + Edge - MLPageElement.SelectorRoom;
        return Ui.Group("MLPage", tabs, Ui.Group("View", view.Add(features, pie)).Filling(new(0, 0, top, 0)), collections, models)
            .With(page);
    }

    static SceneObject Selector() =>
        Bar().Pinned(Anchor.Top, 0, -SubTabsHeight - Edge / 2).Stretched().Tall(SelectorHeight).Hidden();

    /// <summary>Adds a choice to a selector, whose first one starts on.</summary>
    static SceneObject Option(SceneObject selector, string text) =>
        Choice(text, FinePrint, out _, selector).With(new ToggleColorChanger { _isOn = selector.Children.Count == 1 });

    static SceneObject Content() => Ui.Column(8).Named("Content").Pinned(Anchor.Top).Stretched().Hidden();

    /// <summary>
    /// The lines start hidden, and the card's own frame update shows them once they are near the
    /// view. Each line must be LineHeight tall with no gap between, because the card works out its
    /// height from the number of lines.
    /// </summary>
    static SceneObject Card()
    {
        var lines = Ui.Column(0).Padded(new(28, 5)).Filling().Hidden();
        return Ui.Box(new(CardColor, 20), lines).Named("Card").With(new TrackRequestEntryUI
        {
            _container = lines,
            _debugLineEntryTemplate = new(() =>
                Ui.Text("", TypeScale.Small).Aligned(Anchor.Left).Stretched().Tall(TrackRequestEntryUI.LineHeight)),
        });
    }

    static SceneObject Pie(out PieChart chart)
    {
        // Wedges come before the hub in the group, and the hub is half the pie's size, 380 of 760,
        // which leaves a ring around the number.
        var wedges = Ui.Group("Wedges");
        var hub = Ui.Box(new(Ground, Shape.Round), Ui.Text(out var number, size: TypeScale.Title).Filling(Edge))
            .Sized(PieSize / 2);
        var pie = Ui.Column(80, Ui.Text(out var title, size: TypeScale.Large), Ui.Group("Pie", wedges, hub).Sized(PieSize));
        chart = new(wedges, new(Wedge), [Palette.Green, Look.Card.Lip], number, title);
        return pie;
    }

    static SceneObject Wedge() =>
        Ui.Group("Wedge").With(new Image { Shape = new(Color.White, Shape.Round), FillMethod = FillMethod.Radial });
}
