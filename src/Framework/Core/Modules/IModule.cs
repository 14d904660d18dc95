namespace Mivo;

/// <summary>The life cycle through which the game manager drives every module.</summary>
public interface IModule
{
    /// <summary>True once the module has been set up, or needs no set-up; it is then never initialised.</summary>
    bool IsInitRequested();

    bool IsInitCompleted();

    void Dispose();

    /// <summary>Called once, when every module has completed its set-up.</summary>
    void OnModulesLoaded();

    void Update(float deltaTime);

    void OnApplicationPause(bool pause);

    void OnApplicationQuit();
}

/// <summary>Something that is set up with a settings record, and hands that record out afterwards.</summary>
public interface IConfigurable<T>
{
    void Initialize(T settings);

    T GetSettings();
}

/// <summary>The base of every module's settings.</summary>
public class ModuleSettings
{
    /// <summary>Keys of the start-up adaptors that must be ready before the module is set up.</summary>
    public List<string> ThirdPartyDependencies { get; set; } = [];
}
