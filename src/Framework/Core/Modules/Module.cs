namespace Mivo;

/// <summary>What all modules share: one set-up, complete as soon as it returns, and the single context "Base".</summary>
public abstract class Module<TContract, TSettings> : IModule, IConfigurable<TContract>
    where TContract : class
    where TSettings : ModuleSettings, TContract
{
    public enum SupportedContextKeys { Base = 0 }

    bool initCompleted;

    protected TSettings Settings { get; private set; } = null!;

    public static bool IsValidContext(string contextKey) => Enum.TryParse<SupportedContextKeys>(contextKey, out _);

    public static bool IsCurrentContext(string contextKey) =>
        Enum.TryParse<SupportedContextKeys>(contextKey, out var context) && context == SupportedContextKeys.Base;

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
