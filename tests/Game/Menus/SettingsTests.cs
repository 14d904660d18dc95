/*
 * Checks the two places where preferences are changed: the small panel within a level and the full
 * settings scene. The panel's switches take effect without a save, while the scene previews its
 * changes and keeps them only when left through SaveButton. To tell a stored value from one merely
 * in effect, tests restart the game and look again. OnPanel and OnSettings bring the game to the
 * starting point of either place.
 */
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class SettingsTests
{
    static SettingsMaster Master => Scene.Get<SettingsMaster>();

    /// <summary>
    /// Rounding lets the tests compare whole decibels; -80 is the level of a muted mixer.
    /// </summary>
    static (float Music, float Effects) Levels => (MathF.Round(Mixers.Music.Decibels), MathF.Round(Mixers.Effects.Decibels));

    [Fact]
    public void TheLevelsPanelMutesOnlyTheEffectsAndRemembersItsSwitches()
    {
        using var game = OnPanel();
        var panel = Scene.Get<SettingsController>();
        Assert.False(game.Shows("FeedbackButton") || game.Shows("FeedbackView"));

        game.Tap(panel.audioToggle);
        game.Tap(panel.vibrationToggle);
        game.Tap(new Vector2(Screen.Width / 2, 200));
        game.TapButton("CloseButton");
        Assert.Equal(((0, -80), false), (Levels, PlayerPreferences.GetVibration()));
        Assert.True(game.Shows("MenuCanvas") && !game.Shows("SettingsPanel"));

        game.Restart();
        game.Open(SceneNames.Level);
        game.TapButton("SettingsButton");
        game.Run(0.5f);
        // The restart and the newly opened level leave the earlier panel behind, so it has to be
        // looked up again.
        panel = Scene.Get<SettingsController>();
        // A toggle that is on stands for something switched off: here the effects are muted and
        // vibration is false.
        Assert.True(panel.audioToggle.IsOn && panel.vibrationToggle.IsOn);
        game.Tap(panel.audioToggle);
        Assert.Equal((0, 0), Levels);
    }

    [Theory]
    [InlineData("MoreSettingsButton", SceneNames.Settings)]
    [InlineData("CreditsButton", SceneNames.Credits)]
    public void ThePanelLeadsToASceneThatLeadsBack(string button, string scene)
    {
        using var game = OnPanel();

        game.Leave(() => game.TapButton(button));
        Assert.Equal(scene, Scene.Name);
        game.Leave(() => game.TapButton("BackButton"));
        Assert.Equal(SceneNames.Level, Scene.Name);
    }

    [Fact]
    public void ThePanelsPrivacyButtonOpensTheConsentScreenInFrontOfIt()
    {
        using var game = OnPanel();

        game.TapButton("ConsentButton");
        game.Run(0.5f);

        Assert.NotNull(Scene.Find<Mivo.ConsentManagementUI>());
        // The panel's button still exists but can't be tapped, which shows that the consent screen
        // lies over it.
        Assert.False(TestGame.CanTap(Scene.FindNamed("MoreSettingsButton")!));
    }

    [Fact]
    public void TheVivoChannelHasAFeedbackView()
    {
        // The channel comes from the settings file, so this test starts its own Playthrough
        // instead of using OnPanel.
        using var game = new Playthrough(new(Settings: SettingsFile.Parse("""{ "channel": { "name": "vivo" } }""")));
        game.Open(SceneNames.Level);
        foreach (var button in (string[])["SettingsButton", "FeedbackButton"])
        {
            game.TapButton(button);
            game.Run(0.5f);
        }

        game.Tap("知道了");

        Assert.True(game.Shows("SettingsPanel") && !game.Shows("FeedbackView"));
    }

    [Theory]
    [InlineData("SaveButton", -80, -12, "Trascina", false)]
    [InlineData("BackButton", 0, 0, "Drag", true)]
    public void ChangesShowAtOnceAndLastOnlyWhenSaved(string exit, float music, float effects, string help, bool notifies)
    {
        using var game = OnSettings();

        // Near its lower end the music slider mutes: -39.5 gives -80 in the mixer, whereas -12 on
        // the effects slider passes through as it is.
        game.Slide(Master.musicSlider, -39.5f);
        game.Slide(Master.fxSlider, -12);
        game.Tap(Master.notifSwitch);
        game.Tap("Italiano");
        Assert.Equal((-80, -12), Levels);
        Assert.Contains("Impostazioni", TestGame.ShownTexts());

        game.Leave(() => game.TapButton(exit));
        // Checked before and after a restart: the first call shows that BackButton undoes the
        // preview at once, the second that the outcome was stored.
        AssertOutcome();
        game.Restart();
        game.Open(SceneNames.Level);
        AssertOutcome();

        void AssertOutcome()
        {
            // The help text reveals the language in use, "Trascina" for Italian and "Drag" for
            // English.
            game.TapButton("HelpButton");
            Assert.Contains(help, Scene.Get<DialogPanel>().msgText.Text);
            Assert.Equal(((music, effects), notifies), (Levels, PlayerPreferences.GetNotificationsEnabled()));
        }
    }

    [Fact]
    public void SavingWhileMutedKeepsBothTheMuteAndTheLevelUnderIt()
    {
        using var game = OnSettings(() =>
        {
            PlayerPreferences.SetFxVolume(-6);
            PlayerPreferences.SetMute(true);
            Mixers.ApplyPreferences();
        });

        game.Leave(() => game.TapButton("SaveButton"));

        // The mixer stays at -80 while the preference stays at -6. Saving the audible level
        // instead would lose the volume to return to after unmuting.
        Assert.Equal((-80, -6), (Levels.Effects, PlayerPreferences.GetFxVolume()));
    }

    [Theory]
    [InlineData("OkButton", false)]
    [InlineData("CancelButton", true)]
    public void ConsentIsWithdrawnOnlyWhenThatIsConfirmed(string answer, bool consents)
    {
        using var game = OnSettings();

        game.Tap(Master.collectDataSwitch);
        game.Run(0.5f);
        game.TapButton(answer);
        // Cancelling puts the switch back to 1 before anything is saved, so the save that follows
        // stores an unchanged consent.
        Assert.Equal(consents ? 1 : 0, Master.collectDataSwitch.Value);
        game.Leave(() => game.TapButton("SaveButton"));

        Assert.Equal(consents, PlayerPreferences.GetConsentCollectAdsData());
    }

    static TestGame OnPanel()
    {
        var game = TestGame.In(SceneNames.Level);
        game.TapButton("SettingsButton");
        game.Run(1);
        return game;
    }

    static TestGame OnSettings(Action? prepare = null)
    {
        var game = TestGame.In(SceneNames.Settings, prepare);
        game.Run(0.5f);
        return game;
    }
}
