/*
 * Ties each module contract to the class that fulfils it, so that users of a module can depend on
 * its interface; ModuleFactory names the same eight classes, so a swapped class must change there
 * too.
 */
using Mivo.Ml;

namespace Mivo;

/// <summary>Binds the eight module interfaces to their classes.</summary>
public sealed class MivoGameInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Bind<IGameStateManager, GameStateManager>();
        bindings.Bind<IDataManager, DataManager>();
        bindings.Bind<IAnalyticsManager, AnalyticsManager>();
        bindings.Bind<IUIManager, UIManager>();
        bindings.Bind<IGameEventManager, GameEventManager>();
        bindings.Bind<IGameModManager, GameModManager>();
        bindings.Bind<IGameEconomicsManager, GameEconomicsManager>();
        bindings.Bind<IMachineLearningManager, MachineLearningManager>();
    }
}
