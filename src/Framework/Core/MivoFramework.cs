using Mivo.Ml;

namespace Mivo;

/// <summary>Everything that a game decides about the framework. Each default is a working, empty one.</summary>
public sealed record MivoSetup
{
    public MivoGlobalConfig GlobalConfig { get; init; } = new() { buildNumber = "1", analyticsEnabled = true };

    public GameModSettings Catalogue { get; init; } = new();

    public GameEconomicsSettings Economy { get; init; } = new();

    public UISettings Ui { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();

    /// <summary>The outside SDKs that can be started: the backend always is, the others when analytics names them.</summary>
    public List<ThirdPartyInitializationAdaptor> StartUpAdaptors { get; init; } = [new MivoPlatformInitializationAdaptor()];

    /// <summary>Without one, the framework's screens have no advertisements to offer.</summary>
    public IAdManager? AdManager { get; init; }
}

/// <summary>The way into the framework: a game puts the object made here into its first scene.</summary>
public static class MivoFramework
{
    public const string Version = "1.8.0";

    /// <summary>The framework's persistent object. If the scene is loaded again, the second one removes itself.</summary>
    public static SceneObject Create(MivoSetup setup) => new SceneObject("MivoGameManager").With(
        new ContextSelector
        {
            defaultContextOptions = [.. ModuleFactory.ModuleKeys.Select(key => new ModuleContextOption(key, "Base"))],
            possibleContextOptions = [new(UIManager.ModuleKey, nameof(UIManager.SupportedContextKeys.AndroidDefault))],
        },
        new MivoGameManager
        {
            MivoGlobalConfig = setup.GlobalConfig,
            AdManager = setup.AdManager,
            thirdPartyInitializers = setup.StartUpAdaptors,
            installers =
            [
                new MivoGameInstaller(),
                new GameStateSettingsInstaller(new()),
                new DataSettingsInstaller(new()),
                new AnalyticsSettingsInstaller(setup.Analytics),
                new UISettingsInstaller(setup.Ui),
                new GameEventSettingsInstaller(new()),
                new GameModSettingsInstaller(setup.Catalogue),
                new GameEconomicsSettingsInstaller(setup.Economy),
                new MachineLearningSettingsInstaller(new()),
            ],
        });
}
