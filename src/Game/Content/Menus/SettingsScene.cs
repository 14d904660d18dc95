/*
 * Builds the full settings screen: one card of volume sliders, switches, languages and two closing
 * choices, with captions in Chinese over a localized gloss. Build creates the SettingsMaster
 * first, and each control then gets one of its methods as handler and, where the master needs it
 * back, fills one of its fields. Leaving by the back button calls Cancel, while SaveSettings has a
 * button of its own.
 */
using static Barrow.Game.Content.MenuWidgets;

namespace Barrow.Game.Content;

/// <summary>The scene of the full settings.</summary>
public static class SettingsScene
{
    /// <summary>
    /// The low end of both volume sliders, whose top is 0. At -40 decibels the amplitude is
    /// 10^(-40/20), a hundredth of that at 0.
    /// </summary>
    const float LowestDecibels = -40;

    public static IEnumerable<SceneObject> Build()
    {
        var fader = Widgets.Fader(out var sceneFader);
        // The test sound is made here but must also be attached to the master's object below, so
        // that the source the master holds is the one in the scene.
        var master = new SettingsMaster { sceneFader = sceneFader, fxTest = new() { Clip = Clips.Coin, Mixer = Mixers.Effects } };
        var card = Ui.Card(
            GlossedTitle("设置", LocStrings.SETTINGS_TITLE),
            Line(Icons.Music, "音乐", LocStrings.stng_music,
                Ui.Slider(out master.musicSlider, LowestDecibels, 0, master.SetMusicVolume).Named("MusicVolumeSlider").Wide(440)),
            Line(Icons.SoundOn, "音效", LocStrings.stng_effects,
                Ui.Slider(out master.fxSlider, LowestDecibels, 0, master.SetEffectsVolume).Named("FxVolumeSlider").Wide(440)),
            Line(Icons.Privacy, "个性化广告", LocStrings.stng_collect_ads_data,
                Ui.SliderSwitch(out master.collectDataSwitch, master.SetConsentCollectAdsData).Named("DataSwitch")),
            Line(Icons.Bell, "通知", LocStrings.stng_notifications,
                Ui.SliderSwitch(out master.notifSwitch, master.SetEnableNotifications).Named("NotificationSwitch")),
            Ui.Column(28,
                Ui.Row(24, Ui.Icon(Icons.Language), Caption("第二语言", LocStrings.stng_language)),
                Ui.Row(24,
                    Language("English", master.SetEnglish).As(out master.engBtn),
                    Language("Italiano", master.SetItalian).As(out master.itaBtn))).Inset(),
            Ui.Row(24,
                Choice("PrivacyPolicyButton", "隐私政策", LocStrings.stng_privacy_policy, master.OpenPrivacyPolicy, Look.Quiet),
                Choice("SaveButton", "保存", LocStrings.btn_save, master.SaveSettings, Look.Primary)));

        return
        [
            new SceneObject("SettingsMaster").With(master, master.fxTest),
            Ui.Canvas("SettingsCanvas", Ui.Page("Settings", card.Wide(980).At(0, -70).SpringingIn(), BackButton(master.Cancel))),
            fader,
        ];
    }

    /// <summary>
    /// Leaves the size at Glossed's default of 52, which makes the gloss 52 * 0.66, about 34.
    /// </summary>
    static SceneObject Caption(string caption, string key) => Glossed(caption, key, side: Anchor.Left);

    static SceneObject Line(Sprite icon, string caption, string key, SceneObject control) =>
        Ui.Row(24, Ui.Icon(icon), Caption(caption, key), control).Inset();

    /// <summary>
    /// The negative inset pushes the tick 16 pixels out over the tile's corner. Both tiles are
    /// built with their tick showing, under the name that SettingsMaster declares.
    /// </summary>
    static SceneObject Language(string name, Action clicked) =>
        Ui.Tile(clicked, Look.Special, Ui.Text(name, 52), Tick(inset: -16).Named(SettingsMaster.SelectedMarkName))
            .Stretched().Tall(132);

    /// <summary>
    /// Two of these and the row's gap take 2 * 422 + 24 = 868 pixels, which fits the card's width
    /// of 980.
    /// </summary>
    static SceneObject Choice(string name, string caption, string key, Action clicked, Look look) =>
        Ui.Tile(clicked, look, Glossed(caption, key)).Named(name).Sized(422, 176);
}
