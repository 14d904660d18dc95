using Barrow.Desktop;

namespace Mivo.Examples.Games.Cutter;

/// <summary>Start reading here: to stand on the framework, a game describes itself and makes one scene.</summary>
public static class CutterGame
{
    const string SceneName = "Cutter";

    public static GameDefinition Definition { get; } = new(new("Cutter", "com.mivo.cutter", "1.0.0"), SetUp);

    static void SetUp()
    {
        var ads = App.Settings.Section<ActivitySettings>("channel").Ads;
        var backend = MivoPlatformSettings.From(App.Settings);
        Scene.Define(SceneName, () =>
        [
            MivoFramework.Create(Framework(backend, ads)),
            // The framework fills this canvas with the catalogue's panels and with its own screens.
            StandardInterface.MainCanvas(),
            .. SweetFactory.Build(),
        ]);
        Scene.Load(SceneName);
    }

    static MivoSetup Framework(MivoPlatformSettings backend, AdOutcome ads)
    {
        var standard = new StandardInterface
        {
            CurrencyID = Catalogue.Coins,
            RewardID = Catalogue.CoinReward,
            RewardAmount = Catalogue.CoinsForVideo,
            SpinContext = DailySpin.Context,
        };
        return new()
        {
            Catalogue = new()
            {
                ContentItems = [.. Catalogue.Goods(), .. standard.ContentItems(), .. MenuPanels.ContentItems()],
                rewards = Catalogue.Rewards(),
            },
            Economy = DailySpin.Economy(),
            Ui = MenuPanels.AddTo(standard.Settings()),
            Backend = backend,
            AdManager = new StandInAdManager(ads),
        };
    }
}
