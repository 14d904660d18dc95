/*
 * Ties the panel's two toggles to the saved sound and vibration preferences, and saves each change
 * at once. OnEnabled reloads both toggles, hides the feedback view and offers its button on one
 * channel only.
 */
using Vumo;

namespace Barrow.Game;

/// <summary>The settings panel of a level's menu.</summary>
public sealed class SettingsController : Component
{
    /// <summary>On means that the thing is switched off.</summary>
    public Toggle audioToggle = null!, vibrationToggle = null!;

    /// <summary>The button and the view for feedback.</summary>
    public SceneObject fankuiBtn = null!, fankuiView = null!;

    public void OnToggleAudio(bool audioOff)
    {
        // Saved first, since ApplyEffectsPreferences is passed nothing and has to find the new
        // value in the preferences.
        PlayerPreferences.SetMute(audioOff);
        Mixers.ApplyEffectsPreferences();
        Log.Info("Audio " + (audioOff ? "off" : "on"));
    }

    public void OnToggleVibration(bool vibrOff)
    {
        // The toggle means off but the preference means on, hence the negation here and in
        // OnEnabled.
        PlayerPreferences.SetVibration(!vibrOff);
        Log.Info("Vibration " + (vibrOff ? "off" : "on"));
    }

    public void OpenFankuiView() => fankuiView.Active = true;

    public void CloseFankuiBtn() => fankuiView.Active = false;

    public void OpenYinsi() => CoreManager.Instance.OpenPrivacyPolicy();

    public void OpenYh() => CoreManager.Instance.OpenUserAgreementByWeb();

    protected override void OnEnabled()
    {
        audioToggle.SetQuietly(PlayerPreferences.GetMute());
        vibrationToggle.SetQuietly(!PlayerPreferences.GetVibration());
        fankuiBtn.Active = VumoChannel.Instance.channel == Channel.vivo;
        CloseFankuiBtn();
    }
}
