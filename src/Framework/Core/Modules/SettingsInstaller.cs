namespace Mivo;

/// <summary>Adds its entries to the framework's table of bindings.</summary>
public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}

/// <summary>Settings that hold only in some contexts.</summary>
public interface IContextAwareSettings
{
    string[] GetContextKeys();
}

/// <summary>Binds a module's settings, if the context chosen for that module is one of the installer's own.</summary>
public abstract class SettingsInstaller(string moduleKey, ModuleSettings settings, string defaultContext = "Base")
    : IInstaller, IContextAwareSettings
{
    public string[] ContextKeys { get; set; } = [defaultContext];

    public string[] GetContextKeys() => ContextKeys;

    public void InstallBindings(Bindings bindings)
    {
        if (ContextKeys.Contains(ContextSelector.Instance.GetContextForModule(moduleKey)))
            bindings.BindInstance(settings);
    }
}
