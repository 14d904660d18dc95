/*
 * Gives typed access to the settings in the app's PreferenceStore, one key for each getter and
 * setter pair. Nothing is cached here, so each call goes to the store, and a getter supplies its
 * own fallback. A key must stay the same in both methods of a pair, and a renamed key no longer
 * finds the value stored under the old one.
 */
namespace Barrow.Game;

/// <summary>The player's settings for this device, which are not part of the save.</summary>
public static class PlayerPreferences
{
    static PreferenceStore Store => App.Preferences;

    /// <summary>
    /// Only the part before the first hyphen counts, so "it" and "it-IT" give Italian, while
    /// "en-US", "fr" and the rest give English.
    /// </summary>
    static string DeviceLanguage =>
        App.Device.Language.Split('-')[0] == "it" ? LocalizationLanguages.ITALIAN : LocalizationLanguages.ENGLISH;

    public static float GetMusicVolume() => Store.GetFloat("musicVolume", 0);
    public static void SetMusicVolume(float decibels) => Store.Set("musicVolume", decibels);

    public static float GetFxVolume() => Store.GetFloat("fxVolume", 0);
    public static void SetFxVolume(float decibels) => Store.Set("fxVolume", decibels);

    public static bool GetMute() => GetFlag("mute", false);
    public static void SetMute(bool mute) => SetFlag("mute", mute);

    public static bool GetVibration() => GetFlag("vibration", true);
    public static void SetVibration(bool on) => SetFlag("vibration", on);

    public static bool GetFullScreen() => GetFlag("fullScreen", true);
    public static void SetFullScreen(bool on) => SetFlag("fullScreen", on);

    public static bool GetConsentCollectAdsData() => GetFlag("consentCollectAdsData", true);
    public static void SetConsentCollectAdsData(bool consent) => SetFlag("consentCollectAdsData", consent);

    public static bool GetNotificationsEnabled() => GetFlag("enableNotifications", true);
    public static void SetNotificationsEnabled(bool on) => SetFlag("enableNotifications", on);

    public static int GetQuality() => Store.GetInt("quality", 2);
    public static void SetQuality(int quality) => Store.Set("quality", quality);

    public static int GetResolution() => Store.GetInt("resolution", -1);
    public static void SetResolution(int resolution) => Store.Set("resolution", resolution);

    /// <summary>
    /// The fallback is worked out on each read and not stored, so the language follows the device
    /// until SetLanguage is called.
    /// </summary>
    public static string GetLanguage() => Store.GetString("language", DeviceLanguage);
    public static void SetLanguage(string language) => Store.Set("language", language);

    public static float GetPlayerSpeed() => Store.GetFloat("playerSpeed", 25);
    public static void SetPlayerSpeed(float speed) => Store.Set("playerSpeed", speed);

    public static float GetPlayerHorizontalSpeed() => Store.GetFloat("playerHorizontalSpeed", 1);
    public static void SetPlayerHorizontalSpeed(float factor) => Store.Set("playerHorizontalSpeed", factor);

    /// <summary>
    /// Flags are kept as integers and only 1 reads as true. The fallback takes the same route: true
    /// becomes 1, which equals 1.
    /// </summary>
    static bool GetFlag(string key, bool fallback) => Store.GetInt(key, fallback ? 1 : 0) == 1;

    static void SetFlag(string key, bool value) => Store.Set(key, value ? 1 : 0);
}
