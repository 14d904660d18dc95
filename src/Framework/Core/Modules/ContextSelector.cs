/*
 * Fills one map from module key to context key by applying lists of options in turn, a later match
 * overwriting an earlier one. OnCreated applies the defaults, then SetupContext applies the
 * possible contexts that are current and, last, the forced ones. SettingsInstaller reads the
 * result through GetContextForModule, so the map has to be filled before settings are bound.
 */
namespace Mivo;

/// <summary>One context that a module might run in.</summary>
public sealed record ModuleContextOption(string ModuleKey, string ContextKey);

/// <summary>Decides, once, which context each module runs in: a forced one, else the device's own, else the default.</summary>
public sealed class ContextSelector : Component
{
    public List<ModuleContextOption> defaultContextOptions = [];
    public List<ModuleContextOption> possibleContextOptions = [];
    public List<ModuleContextOption> debugContextOptions = [];

    readonly Dictionary<string, string> moduleContextMap = [];

    public static ContextSelector Instance => Sole<ContextSelector>.Required;

    public string GetContextForModule(string moduleKey) => moduleContextMap.GetValueOrDefault(moduleKey, "");

    /// <summary>
    /// A further call does not clear the map, so a choice that no new option overwrites stays.
    /// </summary>
    public void SetupContext(List<ModuleContextOption> forceOptions)
    {
        Choose(possibleContextOptions, ModuleFactory.IsCurrentContext);
        Choose(forceOptions, ModuleFactory.IsValidContext);
    }

    protected override void OnCreated()
    {
        if (!Sole<ContextSelector>.ClaimOrDestroy(this, persist: true))
            return;

        Choose(defaultContextOptions, ModuleFactory.IsValidContext);
        SetupContext(debugContextOptions);
    }

    void Choose(List<ModuleContextOption> options, Func<string, string, bool> applies)
    {
        // Within one list, too, the last option that applies to a module wins.
        foreach (var (moduleKey, contextKey) in options)
            if (applies(moduleKey, contextKey))
                moduleContextMap[moduleKey] = contextKey;
    }
}
