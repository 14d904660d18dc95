/*
 * Builds the scene trees of the consent screen and of three notices, and registers them as
 * templates under the names that the constants hold. ManagementScreen makes six pages under one
 * curtain, collects their labels, switches, fields and roots in local variables, and gives them to
 * a single ConsentManagementUI, which decides what is shown. Clicks and switch changes travel back
 * to that component through the lambdas that Button, Page and Choices attach. Notices need no such
 * component: their text is fixed when they are built, and a plain UIPopup closes them.
 */
using static Mivo.ConsentManagementUI;
using Passage = Mivo.ConsentWording.Passage;

namespace Mivo;

/// <summary>The templates of the consent screen and of the notices that follow it.</summary>
public sealed class ConsentPages(ConsentWording words)
{
    /// <summary>
    /// Each of these four names serves twice, as the key in Resources and as the name of the
    /// curtain built for it, so callers should use the constants and not repeat the text.
    /// </summary>
    public const string Management = "ConsentManagementPopup";
    public const string DataRequested = "ConsentDataRequestedPopup";
    public const string DeleteRequested = "ConsentDeleteRequestedPopup";
    public const string NotShared = "ConsentNotSharedPopup";

    /// <summary>The consent canvas has smaller units than the screen.</summary>
    const float CardWidth = 1080;

    /// <summary>
    /// In the same canvas units as CardWidth: 1080 - 720 leaves 360 units of card beside a button.
    /// </summary>
    const float ButtonWidth = 720;
    const float TextSize = 52;

    /// <summary>
    /// Adds builders, not finished scenes: the notices' lambdas read their passages from the
    /// wording only when the template is built. It has to run before one of the four names is
    /// looked up.
    /// </summary>
    public void Register()
    {
        Resources.Add(Management, new Template(ManagementScreen));
        Resources.Add(DataRequested, new Template(() => Notice(DataRequested, Icons.Download, words.Requested)));
        Resources.Add(DeleteRequested, new Template(() => Notice(DeleteRequested, Icons.Trash, words.DeleteRequested)));
        Resources.Add(NotShared, new Template(() => Notice(NotShared, Icons.Privacy, words.NotShared)));
    }

    /// <summary>
    /// The title comes first, then the content in the order given. The close button is added to the
    /// card last, so every page of the consent screen can be left through CloseConsentPopup.
    /// </summary>
    static SceneObject Page(string name, string title, params ReadOnlySpan<SceneObject> content) =>
        Ui.Card([Ui.Title(title), .. content]).Named(name).Wide(CardWidth)
            .Add(Ui.CloseButton(null).Calls<ConsentManagementUI>(screen => screen.CloseConsentPopup()));

    /// <summary>
    /// The operation receives the ConsentManagementUI as its argument because that component does
    /// not exist yet when the button is made; ManagementScreen attaches it after all the pages are
    /// built. The icon may be null, as on the details page's accept button.
    /// </summary>
    static SceneObject Button(string name, string text, Sprite? icon, Look look, Action<ConsentManagementUI> operation) =>
        Ui.Button(text, icon, null, look).Named(name).Wide(ButtonWidth).Calls(operation);

    /// <summary>Goes to a page, which is then also the one that the screen opens on.</summary>
    static SceneObject Link(string name, string text, Sprite icon, PageType page, Look? look = null) =>
        Button(name, text, icon, look ?? Look.Quiet, screen => screen.OpenPage(page))
            .With(new ConsentButton { page = page }).Calls<ConsentButton>(link => link.OnClick());

    /// <summary>
    /// Only the hint is shown here; what the player types is reached through the field handed out,
    /// which ConsentManagementUI keeps.
    /// </summary>
    static SceneObject Field(out InputField field, string hint) => Ui.InputField(out field, hint).Tall(128);

    /// <summary>
    /// Arguments are evaluated from left to right, so every out variable of a page is set before
    /// the component at the end reads it. The pages are wired by reference because object names
    /// repeat: there are several BackButtons and two SendButtons. The choices exist twice, on the
    /// details page and on the settings page, so each toggle array lists the details switch first
    /// and the settings switch second. Both pages save through OnDetailsPageAcceptButtonClicked. A
    /// new page needs its root handed over here as well. The accept button is built without text,
    /// and its label is handed over as acceptButtonText.
    /// </summary>
    SceneObject ManagementScreen() =>
        Ui.Curtain(Management,
            Page("WelcomePage", words.Welcome.Title,
                Ui.Icon(Icons.Privacy, 280),
                Ui.Paragraph(words.Welcome.Text, TextSize),
                Button("AcceptAllButton", words.AcceptAll, Icons.Check, Look.Primary, screen => screen.AutoGiveAllConsent()),
                Button("DetailsButton", words.Choices, Icons.Edit, Look.Quiet, screen => screen.OpenDetailsPage()),
                Link("MyDataButton", words.MyData, Icons.Document, PageType.Settings)).As(out SceneObject welcome),
            Page("DetailsPage", words.Choices,
                Choices(out var analytics, out var advertising),
                Partners(),
                Button("AcceptButton", "", null, Look.Primary, screen => screen.OnDetailsPageAcceptButtonClicked())
                    .As(out Label accept),
                Link("BackButton", words.Back, Icons.Back, PageType.Welcome)).As(out SceneObject details),
            Page("ReconsiderPage", words.Reconsider.Title,
                Ui.Icon(Icons.Help, 240),
                Ui.Paragraph(words.Reconsider.Text, TextSize),
                Button("SureButton", words.Sure, Icons.Check, Look.Primary, screen => screen.OnIamSureButtonClicked()),
                Button("BackButton", words.Back, Icons.Back, Look.Quiet, screen => screen.OpenDetailsPage()))
                    .As(out SceneObject reconsider),
            Page("SettingsPage", words.MyData,
                Choices(out var analyticsAgain, out var advertisingAgain),
                Button("SaveButton", words.Save, Icons.Check, Look.Primary, screen => screen.OnDetailsPageAcceptButtonClicked()),
                Link("RequestDataButton", words.Request.Title, Icons.Download, PageType.RequestDataPage),
                Link("DeleteDataButton", words.Delete.Title, Icons.Trash, PageType.DeleteDataPage, Look.Danger),
                Connection()).As(out SceneObject settings),
            Page("RequestDataPage", words.Request.Title,
                Ui.Paragraph(words.Request.Text, TextSize),
                Field(out var requestEmail, words.Email),
                Field(out var requestPhone, words.Phone),
                Field(out var requestIdentifier, words.Identifier),
                NotSent().As(out SceneObject requestNotSent),
                Button("SendButton", words.Send, Icons.Download, Look.Primary, screen => screen.RequestModifyData()),
                Link("BackButton", words.Back, Icons.Back, PageType.Settings)).As(out SceneObject request),
            Page("DeleteDataPage", words.Delete.Title,
                Ui.Paragraph(words.Delete.Text, TextSize),
                Field(out var deleteEmail, words.Email),
                Field(out var deleteIdentifier, words.Identifier),
                NotSent().As(out SceneObject deleteNotSent),
                Button("SendButton", words.Send, Icons.Trash, Look.Danger, screen => screen.DeleteData()),
                Link("BackButton", words.Back, Icons.Back, PageType.Settings)).As(out SceneObject delete))
        .With(new ConsentManagementUI
        {
            acceptButtonText = accept,
            analyticsToggles = [analytics, analyticsAgain],
            advertisementToggles = [advertising, advertisingAgain],
            welcomePage = welcome,
            welcomeDetailsPage = details,
            reconsiderPage = reconsider,
            settingsPage = settings,
            requestDataPage = request,
            requestDataEmail = requestEmail,
            requestDataPhoneNumber = requestPhone,
            requestDataIdentifier = requestIdentifier,
            requestNotSentNotice = requestNotSent,
            deleteDataPage = delete,
            deleteDataEmail = deleteEmail,
            deleteDataIdentifier = deleteIdentifier,
            deleteNotSentNotice = deleteNotSent,
        });

    /// <summary>
    /// Each call builds a fresh pair of switches, which is why the caller receives them and must
    /// pass both pairs on. A change is reported per switch as it happens, through
    /// SetAnalyticsConsent or SetAdvertisementConsent; the box of height 4 is the line between the
    /// two choices.
    /// </summary>
    SceneObject Choices(out Toggle analytics, out Toggle advertising) =>
        Ui.Sheet(
            Choice(words.Analytics, Icons.Gamepad, Ui.Switch(out analytics).Named("AnalyticsSwitch")
                .Tells<ConsentManagementUI>((screen, isOn) => screen.SetAnalyticsConsent(isOn))),
            Ui.Box(new(Look.Paper.Lip)).Tall(4),
            Choice(words.Advertising, Icons.Video, Ui.Switch(out advertising).Named("AdvertisingSwitch")
                .Tells<ConsentManagementUI>((screen, isOn) => screen.SetAdvertisementConsent(isOn))));

    /// <summary>
    /// The control arrives with its handler already attached, and is only placed here, after the
    /// title in the row. The explanation stands in the column below, outside that row.
    /// </summary>
    static SceneObject Choice(Passage passage, Sprite icon, SceneObject control) =>
        Ui.Column(16,
            Ui.Row(24, Ui.Icon(icon), Ui.Print(passage.Title, TypeScale.Large).Aligned(Anchor.Left).Stretched(), control),
            Ui.Print(passage.Text).Aligned(Anchor.Left).Stretched());

    /// <summary>
    /// Needs a variable for the panel, because the PartnerToggle that sits on the panel must also
    /// be told which panel it works on.
    /// </summary>
    SceneObject Partners()
    {
        // The checkbox's own Toggle is discarded, since its changes reach the PartnerToggle
        // through Tells. That component is attached further down, so the handler takes it as an
        // argument instead of capturing it.
        var panel = Ui.Box(new(Palette.Ink.WithAlpha(0.25f), 40),
            Ui.Checkbox(out _, words.Partners.Title).Named("PartnersToggle").Pinned(Anchor.TopLeft, 28, -12)
                .Tells<PartnerToggle>((partners, isOn) => partners.OnPanelToggled(isOn)),
            Ui.Text(words.Partners.Text, 40).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 32, -116).Sized(900, 92))
                .Named("Partners");
        // The text is pinned 116 units below the top edge. Clipping cuts off whatever lies outside
        // the panel's current height, which would otherwise be drawn over the buttons that follow.
        panel.Rect.ClipsChildren = true;
        // Calling the handler once with false puts the panel into its switched-off state before
        // the player has touched the checkbox.
        panel.Attach(new PartnerToggle { partnerPanel = panel }).OnPanelToggled(false);
        return panel;
    }

    /// <summary>
    /// The sign starts without a sprite. ConnectionIndicator gets the image together with both
    /// sprites, so it can exchange one for the other.
    /// </summary>
    SceneObject Connection() =>
        Ui.Row(16, Ui.Icon(null, 56).As(out Image sign), Ui.Text(words.Services, 40)).Named("Connection")
            .With(new ConnectionIndicator { _indicator = sign, _connectionIcon = Icons.Check, _disconnectionIcon = Icons.Close });

    /// <summary>
    /// Called once for each of the two forms, because a scene object has one place in the tree;
    /// each copy goes to its own field of ConsentManagementUI.
    /// </summary>
    SceneObject NotSent() =>
        Ui.Column(Ui.Text(words.NotSent).Stretched()).Named("NotSent").Padded(28).On(new(Look.Danger.Lip, 32));

    /// <summary>
    /// The UIPopup gets no labels to fill, unlike those in PopupTemplates, since title, picture and
    /// text are already in place.
    /// </summary>
    SceneObject Notice(string name, Sprite icon, Passage passage) =>
        Ui.Curtain(name,
            Ui.Card(
                Ui.Title(passage.Title),
                Ui.Icon(icon, 240),
                Ui.Paragraph(passage.Text, TextSize),
                Ui.Button(words.Done, null).Named("DoneButton").ClosesPopup()).Wide(CardWidth))
        .With(new UIPopup());
}
