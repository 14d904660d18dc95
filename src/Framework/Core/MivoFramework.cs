using Mivo.Ml;

namespace Mivo;

/// <summary>Everything that a game decides about the framework. Each default is a working, empty one.</summary>
public sealed record MivoSetup
{
    public MivoGlobalConfig GlobalConfig { get; init; } = new() { buildNumber = "1", analyticsEnabled = true };

    public GameModSettings Catalogue { get; init; } = new();

    public GameEconomicsSettings Economy { get; init; } = new();

    public UISettings Ui { get; init; } = new();

    public ConsentWording ConsentWording { get; init; } = new();

    /// <summary>By default the one that the user's settings name, if any. A mistake in them throws here.</summary>
    public MivoPlatformSettings Backend { get; init; } = MivoPlatformSettings.From(App.Settings);

    /// <summary>By default an adaptor for each destination that this run has.</summary>
    public AnalyticsSettings? Analytics { get; init; }

    /// <summary>The outside SDKs that can be started: the backend always is, the others when analytics names them.</summary>
    public List<ThirdPartyInitializationAdaptor> StartUpAdaptors { get; init; } = [new MivoPlatformInitializationAdaptor()];

    /// <summary>The notification that invites the player back. By default it is switched off.</summary>
    public MivoNotificationSettings Reminder { get; init; } = new(IsActive: false, DelayHours: 0, Bodies: []);

    /// <summary>Without one, the framework's screens have no advertisements to offer.</summary>
    public IAdManager? AdManager { get; init; }
}

/// <summary>The way into the framework: a game puts the object made here into its first scene.</summary>
public static class MivoFramework
{
    public const string Version = "1.8.0";

    /// <summary>The framework's persistent object. If the scene is loaded again, the second one removes itself.</summary>
    public static SceneObject Create(MivoSetup setup)
    {
        Resources.Add(MivoGameManager.AdminPanelResource, AdminPanel.Template);
        Resources.Add(MivoPlatformSettings.ResourceName, setup.Backend);
        Resources.Add(NotificationInitializer.ResourceName, NotificationInitializer.TemplateFor(setup.Reminder));
        new ConsentPages(setup.ConsentWording).Register();
        return new SceneObject("MivoGameManager").With(Contexts(), new MivoGameManager
        {
            MivoGlobalConfig = setup.GlobalConfig,
            AdManager = setup.AdManager,
            thirdPartyInitializers = setup.StartUpAdaptors,
            installers = Installers(setup),
        });
    }

    static ContextSelector Contexts() => new()
    {
        defaultContextOptions = [.. ModuleFactory.ModuleKeys.Select(key => new ModuleContextOption(key, "Base"))],
        possibleContextOptions = [new(UIManager.ModuleKey, nameof(UIManager.SupportedContextKeys.AndroidDefault))],
    };

    static List<IInstaller> Installers(MivoSetup setup) =>
    [
        new MivoGameInstaller(),
        new GameStateSettingsInstaller(new()),
        new DataSettingsInstaller(new()),
        new AnalyticsSettingsInstaller(setup.Analytics ?? AnalyticsSettings.For(setup.Backend)),
        new UISettingsInstaller(setup.Ui),
        new GameEventSettingsInstaller(new()),
        new GameModSettingsInstaller(setup.Catalogue),
        new GameEconomicsSettingsInstaller(setup.Economy),
        new MachineLearningSettingsInstaller(new()),
    ];
}
