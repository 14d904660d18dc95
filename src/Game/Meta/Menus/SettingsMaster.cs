/*
 * Lets the player try volumes, language and consent before deciding. OnStarted copies the
 * preferences into the mixers, the controls and the fields, and the handlers then change those and
 * the loaded language table. SaveSettings writes the result to PlayerPreferences, while Cancel
 * reloads the first language and drops the rest. Both end in Leave, which applies the preferences
 * as they then stand.
 */
using Vumo;
using static Barrow.Game.LocManager;

namespace Barrow.Game;

/// <summary>The full settings. Changes can be heard and read at once, and are kept only when they are saved.</summary>
public sealed class SettingsMaster : Component
{
    public const string SelectedMarkName = "SelectedImg";

    /// <summary>In decibels; a slider below it is silent.</summary>
    const float QuietestLevel = -39;

    public required SceneFader sceneFader;
    public required AudioSource fxTest;
    public Slider musicSlider = null!, fxSlider = null!, collectDataSwitch = null!, notifSwitch = null!;
    public Button itaBtn = null!, engBtn = null!;

    string firstLanguage = "", language = "";
    int collectDataValue = 1, enableNotifValue = 1;

    public void SetMusicVolume(float volume) => Mixers.Music.Decibels = Level(volume);

    public void SetEffectsVolume(float volume)
    {
        Mixers.Effects.Decibels = Level(volume);
        // The test for playing keeps a drag of the slider from starting a new sample at each step.
        if (fxTest is { Clip: { } clip, IsPlaying: false })
            fxTest.PlayOneShot(clip);
    }

    public void SetConsentCollectAdsData(float newValue)
    {
        if (newValue == 1)
        {
            collectDataValue = 1;
            return;
        }

        // Withdrawing consent needs a second answer: collectDataValue keeps its earlier value
        // until the player confirms, and a refusal moves the switch back to 1.
        DialogPanel.Create().OpenDialog(
            Text(LocStrings.msg_dialog_consent_ads),
            Text(LocStrings.btn_im_sure, "I'm sure"),
            Text(LocStrings.btn_give_consent, "Give consent"),
            okCallback: () => collectDataValue = 0,
            cancelCallback: () => collectDataSwitch.Value = 1);
    }

    public void SetEnableNotifications(float newValue) => enableNotifValue = (int)newValue;

    public void SetItalian() => SetLanguage(LocalizationLanguages.ITALIAN);

    public void SetEnglish() => SetLanguage(LocalizationLanguages.ENGLISH);

    public void SaveSettings()
    {
        // The mixers hold the levels on trial, so a slider below the limit is saved as
        // AudioMixer.Silent and not as its position.
        PlayerPreferences.SetMusicVolume(Mixers.Music.Decibels);
        PlayerPreferences.SetFxVolume(Mixers.Effects.Decibels);
        PlayerPreferences.SetLanguage(language);
        // Equality operators group from the left, so this compares (collectDataValue == 1) with
        // the saved consent. The banner is renewed only when they differ, as with 0 against a
        // saved true.
        if (collectDataValue == 1 != PlayerPreferences.GetConsentCollectAdsData())
        {
            GoogleAdsManager.Instance.HideBanner();
            GoogleAdsManager.Instance.ShowBanner();
        }

        PlayerPreferences.SetConsentCollectAdsData(collectDataValue == 1);
        PlayerPreferences.SetNotificationsEnabled(enableNotifValue == 1);
        Leave();
    }

    public void Cancel()
    {
        // The table is shared by the whole game, so a language on trial would outlast this scene
        // if the first were not loaded again.
        if (language != firstLanguage)
            Inst.LoadDictionary(firstLanguage);
        Leave();
    }

    public void OpenPrivacyPolicy() => CoreManager.Instance.OpenPrivacyPolicy();

    public void InitLocalization() { }

    protected override void OnStarted()
    {
        // Here even muted effects are at their own level, so that it can be heard and the mute is never saved in its place.
        musicSlider.SetQuietly(Mixers.Music.Decibels = PlayerPreferences.GetMusicVolume());
        fxSlider.SetQuietly(Mixers.Effects.Decibels = PlayerPreferences.GetFxVolume());
        collectDataSwitch.SetQuietly(collectDataValue = PlayerPreferences.GetConsentCollectAdsData() ? 1 : 0);
        notifSwitch.SetQuietly(enableNotifValue = PlayerPreferences.GetNotificationsEnabled() ? 1 : 0);
        firstLanguage = language = PlayerPreferences.GetLanguage();
        MarkLanguage();
    }

    /// <summary>
    /// The limit itself still sounds: -39 passes unchanged, while -39.5 becomes silent.
    /// </summary>
    static float Level(float volume) => volume < QuietestLevel ? AudioMixer.Silent : volume;

    void SetLanguage(string code)
    {
        // The table must be loaded before the loop below, because Fill takes each text from it.
        Inst.LoadDictionary(language = code);
        MarkLanguage();
        foreach (var text in Scene.FindAll<LocalizedText>())
            text.Fill();
    }

    void MarkLanguage()
    {
        itaBtn.Object.Child(SelectedMarkName).Active = language == LocalizationLanguages.ITALIAN;
        engBtn.Object.Child(SelectedMarkName).Active = language == LocalizationLanguages.ENGLISH;
    }

    void Leave()
    {
        Mixers.ApplyPreferences();
        sceneFader.FadeTo(PlayScene.Next, 0);
    }
}
