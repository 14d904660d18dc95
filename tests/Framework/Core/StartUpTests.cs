namespace Mivo.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheStartedEventComesOnceAndAtOnceForLatecomers()
    {
        using var game = new TestFramework().Wake();
        var (manager, early, late) = (game.Manager, 0, 0);
        manager.SubscribeToMivoSDKStartedEvent(() => early++);

        game.Start();
        manager.SubscribeToMivoSDKStartedEvent(() => late++);
        Assert.Equal((1, 1), (early, late));

        Scene.Load(Scene.Name);
        game.Run(1);
        Assert.Equal((1, 1), (early, late));
        Assert.Same(manager, Assert.Single(Scene.FindAll<MivoGameManager>()));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void AModuleWaitsForItsOwnSdkAndTheStartWaitsForEveryModule()
    {
        var sdk = new SlowSdk();
        using var game = new TestFramework(() => new()
        {
            Analytics = new(),
            StartUpAdaptors = [sdk, new FirebaseInitializationAdaptor()],
            Economy = new() { ThirdPartyDependencies = [sdk.GetAdaptorKey()] },
            Catalogue = new() { ThirdPartyDependencies = ["firebase"] },
        }).Wake();

        game.Run(1);
        game.StayAway(TimeSpan.FromSeconds(1));
        Assert.True(game.Manager.GameModManager.IsInitCompleted());
        Assert.False(game.Economy.IsInitCompleted());
        Assert.False(game.Manager.Started);
        Assert.Empty(game.Events);

        sdk.IsReady = true;
        game.Start();
        Assert.True(game.Economy.IsInitCompleted());
    }

    [Theory]
    [InlineData("IOS_X", "AndroidDefault", "", "AndroidDefault")]
    [InlineData("IOS_X", "Galaxy_S10", "", "IOS_X")]
    [InlineData("IOS_X", "AndroidDefault", "Galaxy_S10", "Galaxy_S10")]
    [InlineData("androiddefault", "Galaxy_S10", "Base", "")]
    public void SettingsAreBoundForTheForcedContextElseTheCurrentElseTheDefault(
        string byDefault, string possible, string forced, string chosen)
    {
        using var game = new AppDriver();
        Scene.Add(new SceneObject("Contexts").With(new ContextSelector
        {
            defaultContextOptions = [new(UIManager.ModuleKey, byDefault), new("no-module", "Base")],
            possibleContextOptions = [new(UIManager.ModuleKey, possible)],
            debugContextOptions = [new(UIManager.ModuleKey, forced)],
        }));

        var bindings = new Bindings();
        foreach (var context in Enum.GetNames<UIManager.SupportedContextKeys>())
            new UISettingsInstaller(new() { settingsName = context }) { ContextKeys = [context] }.InstallBindings(bindings);

        Assert.Equal(chosen, bindings.Find<IUISettings>()?.GetSettingsName() ?? "");
    }

    [Theory]
    [InlineData("data-module", "Base", true, true)]
    [InlineData("ui-module", "AndroidDefault", true, true)]
    [InlineData("ui-module", "IOS_X", true, false)]
    [InlineData("data-module", "base", false, false)]
    [InlineData("data-module", "0", false, false)]
    [InlineData("data-module", "7", false, false)]
    [InlineData("data-module", " Base", false, false)]
    [InlineData("data-module", "Base ", false, false)]
    [InlineData("ui-module", "0", false, false)]
    [InlineData("ui-module", "AndroidDefault, IOS_X", false, false)]
    [InlineData("ui-module", "Base", false, false)]
    [InlineData("no-module", "Base", false, false)]
    public void AContextKeyCountsOnlyWhenItIsOneOfTheNamesAsWritten(string module, string key, bool valid, bool current) =>
        Assert.Equal((valid, current), (ModuleFactory.IsValidContext(module, key), ModuleFactory.IsCurrentContext(module, key)));

    [Fact]
    public void ConsentGivenDuringStartUpIsStoredAtOnceAndAnnouncedOnceAnalyticsListens()
    {
        var sdk = new SlowSdk();
        using var game = new TestFramework(() => new()
        {
            StartUpAdaptors = [sdk],
            Analytics = new() { ThirdPartyDependencies = [sdk.GetAdaptorKey()] },
        }).Wake();
        var announced = new List<string>();
        game.Manager.ConsentApplied +=
            (reason, applies, analytics, ads) => announced.Add($"{reason} {applies} {analytics} {ads}");
        Resources.Add("ConsentNotSharedPopup", new Template(() => new("Notice")));
        game.Step();

        ConsentManagementUI.PopupOpenReason = ConsentChangeReason.UserInitiated;
        ConsentManagementUI.Announce(analyticsConsent: true, adConsent: true);
        ConsentManagementUI.Announce(analyticsConsent: true, adConsent: false);
        MivoPlatform.LoadConsent();
        Assert.True(
            MivoPlatform.UserConsentData is { AnalyticsConsent: true, AdConsent: false, ConsentApplicabilityCollected: true });
        Assert.Null(Scene.FindNamed("Notice"));

        sdk.IsReady = true;
        game.Run(1);
        Assert.Equal(["UserInitiated Unknown True False"], announced);
        Assert.NotNull(Scene.FindNamed("Notice"));
    }

    [Fact]
    public void ASingletonIsMadeOnDemandAndOutlivesItsRivals()
    {
        using var game = TestFramework.Started();
        var first = Lighthouse.Instance;

        Scene.Add(new SceneObject("Rival").With(new Lighthouse()));
        Scene.Load(Scene.Name);
        game.Step();

        Assert.Same(first, Assert.Single(Scene.FindAll<Lighthouse>()));
        Assert.Same(first, Lighthouse.Instance);
    }

    sealed class Lighthouse : GenericSingletonClass<Lighthouse>;

    sealed class SlowSdk : ThirdPartyInitializationAdaptor
    {
        readonly MivoPlatformInitializationAdaptor backend = new();

        public bool IsReady { get; set; }

        public override void Initialize() => backend.Initialize();

        public override bool IsAdaptorReady() => IsReady;

        public override string GetAdaptorKey() => backend.GetAdaptorKey();
    }
}
