namespace Mivo.Tests;

/// <summary>The framework alone in an app with no window, with a record of what it has said on the game-event bus.</summary>
public sealed class TestFramework : AppDriver
{
    const string BootScene = "Boot";

    /// <summary>An app whose first scene, which holds the framework, is about to load.</summary>
    public TestFramework(Func<MivoSetup>? setup = null, SettingsFile? settings = null, Func<bool>? isOnline = null)
        : base(options => Launch(options with { Device = new() { IsOnline = isOnline ?? (() => true) } }, setup), settings)
    {
    }

    public MivoGameManager Manager => MivoGameManager.Instance;

    public IDataManager Data => Manager.DataManager;

    public IGameEconomicsManager Economy => Manager.GameEconomicsManager;

    public IntegrationEvents Report => Manager.GameEventManager.IntegrationEvents;

    /// <summary>The events of this run, oldest first.</summary>
    public List<(GameEventType Type, string[] Payload)> Events { get; } = [];

    public static TestFramework Started(Func<MivoSetup>? setup = null) => new TestFramework(setup).Start();

    /// <summary>Runs until the manager exists, before it has set anything up.</summary>
    public TestFramework Wake()
    {
        if (Sole<MivoGameManager>.Instance is not null)
            return this;

        Events.Clear();
        RunUntil(() => Sole<MivoGameManager>.Instance is not null);
        foreach (var type in Enum.GetValues<GameEventType>())
            Manager.GameEventManager.SubscribeGameEvent(type, payload => Events.Add((type, payload)));
        return this;
    }

    public TestFramework Start()
    {
        Wake().RunUntil(() => Manager.Started);
        return this;
    }

    public void Relaunch(Action? whileClosed = null)
    {
        Restart(whileClosed);
        Start();
    }

    /// <summary>Leaves the game for a while and comes back.</summary>
    public void StayAway(TimeSpan time)
    {
        App.SetFocus(false);
        PassTime(time);
        App.SetFocus(true);
    }

    public List<string[]> Sent(GameEventType type) => [.. Events.Where(sent => sent.Type == type).Select(sent => sent.Payload)];

    static App Launch(AppOptions options, Func<MivoSetup>? setup)
    {
        var app = new App(options);
        Scene.Define(BootScene, () => [MivoFramework.Create(setup?.Invoke() ?? new())]);
        Scene.Load(BootScene);
        return app;
    }
}
