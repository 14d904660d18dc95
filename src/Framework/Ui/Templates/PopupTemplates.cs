/*
 * Builds the popups for messages, rating, feedback, data collection and the daily spin. Page is
 * the frame that all but the spin share: icon, title, message, extra rows and a confirm button,
 * with a UIPopup that holds references to them. The other methods add their rows, handlers and
 * animation components to what Page returns. The wheel has a layout of its own, but still gives a
 * UIPopup its title and caption, so those texts come from the popup's entry too.
 */
namespace Mivo;

/// <summary>The framework's own popups. Each takes its icon and texts from the entry that it is opened for.</summary>
public static class PopupTemplates
{
    const float WheelSize = 720;

    /// <summary>
    /// The shared frame with nothing added, so its confirm button only closes it.
    /// </summary>
    public static SceneObject Message() => Page(out _, out _);

    /// <param name="feedbackPopupName">The popup that follows a refusal.</param>
    public static SceneObject RateUs(string feedbackPopupName)
    {
        // A refusal is reported, closes this popup and leads to the feedback popup; the confirm
        // button opens nothing further.
        var no = Ui.Button("Not now", null, Look.Quiet).Calls<UIRateUsPopup>(popup => popup.OnRateUsRejected())
            .ClosesPopup().Opens(feedbackPopupName);
        // The refusal is not passed as an extra row, because Page puts extras above the confirm
        // button and this one belongs below it.
        var page = Page(out var icon, out var yes);
        // The parent cannot be null here, since Page has already placed the confirm button in the
        // popup's column.
        yes.Calls<UIRateUsPopup>(popup => popup.OnRateUsAccepted()).Parent!.Add(no);
        return page.With(
            new UIRateUsPopup(),
            new UIRateUsPopupAnimations { iconTransform = icon, yesButtonTransform = yes, noButtonTransform = no });
    }

    public static SceneObject RateUsFeedback() =>
        Page(out var icon, out var ok)
            .With(new UIRateUsFeeedbackPopupAnimations { iconTransform = icon, okButtonTransform = ok });

    /// <summary>
    /// The switch row is passed as an extra, so it stands between the message and the confirm
    /// button. Its toggle is set before GDPRPopupUI is created, because the receiver's arguments
    /// are evaluated first.
    /// </summary>
    public static SceneObject DataCollection() =>
        Page(out _, out _, Ui.Setting(Icons.Save, "Collect data",
                Ui.Switch(out var toggle).Tells<GDPRPopupUI>((popup, isOn) => popup.OnToggle(isOn))))
            .With(new GDPRPopupUI { dataCollectionToggle = toggle });

    /// <summary>
    /// Within the wheel, later children lie on top: gold rim, turning part, result, pointer. The
    /// anchor holds the bulbs, the dark disc and the slices, so these turn together, while the
    /// result and the pointer stay still outside it. The slices' container starts empty, and
    /// UIDailySpinScreen gets Slice as the template to fill it with. The caption of the free spin
    /// button is the popup's confirmation text.
    /// </summary>
    public static SceneObject DailySpin(string payoutContext) =>
        Ui.Modal("DailySpinScreen",
            Ui.Title(out var title),
            Ui.Space(10),
            Ui.Group("Wheel",
                Ui.Box(Look.Reward.Raised(Shape.Round, 0) with { Gloss = 0 }).Filling(-36),
                Ui.Group("Anchor",
                    Ui.Group("Bulbs", [.. Bulbs()]),
                    Ui.Box(new(Palette.Ink, Shape.Round)).Filling(-6),
                    Ui.Group("Slices").As(out SceneObject slices)).As(out SceneObject anchor),
                Prize(out var result).On(Look.Card.Raised(Shape.Round, 0) with { Gloss = 0 }).Sized(210),
                Ui.Icon(Icons.Play, 130).Pinned(Anchor.Top, 0, 66).Turned(0, 0, -90)).Sized(WheelSize),
            Ui.Space(24),
            Ui.Button("", Icons.Wheel, null).Named("FreeSpinButton").As(out SceneObject free).As(out Label caption)
                .Calls<UIDailySpinScreen>(screen => screen.StartSpin()),
            Ui.Button("SPIN AGAIN", Icons.Video, null, Look.Reward).Named("AdSpinButton").As(out SceneObject again),
            Ui.CloseButton(null).ClosesPopup())
        .With(new UIPopup { titleText = title, confirmationButtonText = caption }, new UIDailySpinScreen
        {
            payoutContext = payoutContext,
            spinWheelContainer = slices,
            spinWheelPrizeEntryPrefab = new(Slice),
            pieColors = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Green, Palette.Purple, Color.Hex(0x2fd8c4)],
            spinWheelAnchor = anchor,
            drawResultPrizeEntry = result,
            freeSpinButton = free,
            adSpinButton = again,
        });

    /// <summary>
    /// Both out parameters are assigned inside the list, while its elements are evaluated in order,
    /// so they are set by the time the modal is made. Callers get scene objects, for animation and
    /// handlers, while UIPopup gets the image and label on them.
    /// </summary>
    static SceneObject Page(out SceneObject icon, out SceneObject confirm, params ReadOnlySpan<SceneObject> extras) =>
        Ui.Modal("Popup",
        [
            Ui.Title(out var title),
            icon = Ui.Icon(null, 260).As(out Image image),
            Ui.Paragraph(out var message),
            .. extras,
            confirm = Ui.Button("", null).Named("ConfirmButton").As(out Label caption).ClosesPopup(),
        ])
        .With(new UIPopup { popupImage = image, titleText = title, messageText = message, confirmationButtonText = caption });

    /// <summary>
    /// Eighteen bulbs at steps of 20 degrees close the circle, so count and step must change
    /// together. Their centres lie at 360 + 18 = 378, in the middle part of the gold ring that
    /// shows between the dark disc at 366 and the rim at 396.
    /// </summary>
    static IEnumerable<SceneObject> Bulbs() =>
        from bulb in Enumerable.Range(0, 18)
        select Ui.Box(new(Color.White, Shape.Round)).Sized(18)
            .At(new Vector3(Polygon.Direction(bulb * 20) * (WheelSize / 2 + 18), 0));

    /// <summary>
    /// Builds one slice without its angle or colour. The prize sits 720 * 0.33, about 238 units,
    /// from the centre, well inside the radius of 360.
    /// </summary>
    static SceneObject Slice() =>
        Ui.Group("Slice",
            Ui.Group("Pie")
                .With(new Image { Shape = new(Color.White, Shape.Round), FillMethod = FillMethod.Radial }, out var pie),
            Prize(out var prize).Pinned(Anchor.Centre, 0, WheelSize * 0.33f))
        .With(new UIDailySpinPiePart { pieBackground = pie, drawResultPrizeEntry = prize });

    /// <summary>
    /// Serves both the slices and the result in the middle of the wheel. The entry is handed out
    /// because each user stores it in a component of its own, and the question mark is passed along
    /// as hiddenIcon.
    /// </summary>
    static SceneObject Prize(out UIDailySpinPrizeEntry entry) =>
        Ui.Column(0,
            Ui.Icon(null, 92).As(out Image icon),
            Ui.Text(out var amount, size: 54),
            Ui.Text("?", TypeScale.Huge).As(out SceneObject secret))
        .Named("Prize")
        .With(new UIDailySpinPrizeEntry { prizeIcon = icon, prizeAmount = amount, hiddenIcon = secret }, out entry);
}
