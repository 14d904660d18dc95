namespace Mivo;

/// <summary>What all modules share: one set-up, complete as soon as it returns, and the single context "Base".</summary>
public abstract class Module<TContract, TSettings> : IModule, IConfigurable<TContract>
    where TContract : class
    where TSettings : ModuleSettings, TContract
{
    public enum SupportedContextKeys { Base = 0 }

    bool initCompleted;

    protected TSettings Settings { get; private set; } = null!;

    public static bool IsValidContext(string contextKey) => TryReadContext<SupportedContextKeys>(contextKey, out _);

    public static bool IsCurrentContext(string contextKey) =>
        TryReadContext<SupportedContextKeys>(contextKey, out var context) && context == SupportedContextKeys.Base;

    /// <summary>
    /// Reads a context key that is exactly one of the names, case included. Unlike
    /// <see cref="Enum.TryParse{TEnum}(string, out TEnum)"/> it takes no numbers, no spaces round the name and no
    /// comma-separated lists.
    /// </summary>
    protected static bool TryReadContext<TKeys>(string contextKey, out TKeys context)
        where TKeys : struct, Enum
    {
        context = default;
        return Enum.GetNames<TKeys>().Contains(contextKey, StringComparer.Ordinal) && Enum.TryParse(contextKey, out context);
    }

    /// <exception cref="InvalidCastException">The settings are not of this module's own class.</exception>
    public void Initialize(TContract settings)
    {
        Settings = (TSettings)settings;
        OnInitialize();
        initCompleted = true;
    }

    public TContract GetSettings() => Settings;

    public virtual bool IsInitRequested() => initCompleted;

    public virtual bool IsInitCompleted() => initCompleted;

    public virtual void Dispose() { }

    public virtual void OnModulesLoaded() { }

    public virtual void Update(float deltaTime) { }

    public virtual void OnApplicationPause(bool pause) { }

    public virtual void OnApplicationQuit() { }

    protected virtual void OnInitialize() { }
}
