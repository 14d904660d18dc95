/*
 * Builds a canvas with two modals, the settings and a feedback note, and returns it hidden. The
 * SettingsController takes most of the clicks and receives the switches and views through out
 * parameters, while the given GameMaster serves the two tiles that lead elsewhere and a separate
 * opener the consent tile. Link and Footnote make the two kinds of tile.
 */
using Mivo;

namespace Barrow.Game.Content;

/// <summary>The settings that open over a level's menu.</summary>
static class SettingsPanel
{
    /// <summary>In front of the promotion tile.</summary>
    const int Order = 10;

    /// <summary>Builds the panel, hidden.</summary>
    public static SceneObject Build(GameMaster master)
    {
        // Both must exist before the tree is built, since its widgets bind their methods and fill
        // their fields. Each joins the scene later, through With.
        var (settings, consent) = (new SettingsController(), new UIConsentPopupOpener());
        // The close button needs a lambda: settings.Object is read at the click, because the
        // controller is attached to the canvas only after the modals are built. Switching that
        // object off hides both modals.
        return Ui.Canvas("SettingsPanel", Order,
            Ui.Modal("Settings",
                Ui.Title("设置"),
                Ui.Setting(Icons.SoundOn, "音效",
                    Ui.Switch(out settings.audioToggle, settings.OnToggleAudio, isInverted: true)),
                Ui.Setting(Icons.Vibration, "震动",
                    Ui.Switch(out settings.vibrationToggle, settings.OnToggleVibration, isInverted: true)),
                Ui.Grid(3, new Vector2(248, 216), 22,
                    Link("MoreSettingsButton", Icons.Settings, "更多设置", master.GoToSettings, Look.Primary),
                    Link("CreditsButton", Icons.Info, "制作名单", master.GoToCredits, Look.Special),
                    Link("ConsentButton", Icons.Privacy, "隐私设置", consent.OpenPopup, Look.Reward).With(consent)),
                Ui.Row(22,
                    Footnote("PrivacyPolicyButton", "隐私政策", settings.OpenYinsi),
                    Footnote("UserAgreementButton", "用户协议", settings.OpenYh),
                    Footnote("FeedbackButton", "意见反馈", settings.OpenFankuiView).As(out settings.fankuiBtn)),
                Ui.CloseButton(() => settings.Object.Active = false)),
            Ui.Modal("FeedbackView",
                Ui.Title("意见反馈"),
                Ui.Paragraph("遇到问题，或者有好点子？欢迎在应用商店的评论区告诉我们。"),
                Ui.Button("知道了", settings.CloseFankuiBtn).Named("DoneButton")).As(out settings.fankuiView))
        .With(settings).Hidden();
    }

    static SceneObject Link(string name, Sprite icon, string caption, Action clicked, Look look) =>
        Ui.Tile(clicked, look, Ui.Icon(icon, 104), Ui.Text(caption, 42)).Named(name);

    /// <summary>
    /// A Link gets its size from the grid's cells of 248 by 216, but these stand in a row, so they
    /// stretch and set their own height.
    /// </summary>
    static SceneObject Footnote(string name, string caption, Action clicked) =>
        Ui.Tile(clicked, Look.Quiet, Ui.Text(caption, 42)).Named(name).Stretched().Tall(112);
}
