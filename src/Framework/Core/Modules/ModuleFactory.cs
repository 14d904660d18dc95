/*
 * Maps a module key to the two static context checks of its class, because static methods cannot
 * be reached through IModule when the key is known only at run time. ContextSelector passes the
 * two public checks to its own Choose method as filters. An unknown module key answers false
 * instead of throwing.
 */
using Mivo.Ml;

namespace Mivo;

/// <summary>Puts a question about a context to the module class behind a module key.</summary>
public static class ModuleFactory
{
    /// <summary>
    /// IsValid asks whether the class knows the context name, IsCurrent whether that context
    /// applies now. With the checks in Module, "Base" passes both, while "base" fails both because
    /// case counts.
    /// </summary>
    static readonly Dictionary<string, (Predicate<string> IsValid, Predicate<string> IsCurrent)> Modules = new()
    {
        [GameEconomicsManager.ModuleKey] = (GameEconomicsManager.IsValidContext, GameEconomicsManager.IsCurrentContext),
        [GameEventManager.ModuleKey] = (GameEventManager.IsValidContext, GameEventManager.IsCurrentContext),
        [GameModManager.ModuleKey] = (GameModManager.IsValidContext, GameModManager.IsCurrentContext),
        [UIManager.ModuleKey] = (UIManager.IsValidContext, UIManager.IsCurrentContext),
        [DataManager.ModuleKey] = (DataManager.IsValidContext, DataManager.IsCurrentContext),
        [MachineLearningManager.ModuleKey] = (MachineLearningManager.IsValidContext, MachineLearningManager.IsCurrentContext),
        [GameStateManager.ModuleKey] = (GameStateManager.IsValidContext, GameStateManager.IsCurrentContext),
        [AnalyticsManager.ModuleKey] = (AnalyticsManager.IsValidContext, AnalyticsManager.IsCurrentContext),
    };

    public static IEnumerable<string> ModuleKeys => Modules.Keys;

    public static bool IsValidContext(string moduleKey, string contextKey) =>
        Modules.TryGetValue(moduleKey, out var module) && module.IsValid(contextKey);

    public static bool IsCurrentContext(string moduleKey, string contextKey) =>
        Modules.TryGetValue(moduleKey, out var module) && module.IsCurrent(contextKey);
}
