/*
 * Keeps one channel per event type and passes each dispatched array of texts synchronously to that
 * channel's listeners. Initialising the module also opens IntegrationEvents, whose guarded calls
 * drop their reports until then. The bus itself can be subscribed to earlier, as its channels
 * exist from construction.
 */
namespace Mivo;

/// <summary>The game-event bus. A dispatch has reached every listener by the time it returns.</summary>
public interface IGameEventManager : IModule, IConfigurable<IGameEventSettings>
{
    IntegrationEvents IntegrationEvents { get; }

    void SubscribeGameEvent(GameEventType eventType, OnGameEventSent callback);

    void UnsubscribeGameEvent(GameEventType eventType, OnGameEventSent callback);

    void DispatchGameEvent(GameEventType eventType, params string[] eventData);
}

public interface IGameEventSettings;

public sealed class GameEventSettings : ModuleSettings, IGameEventSettings;

public sealed class GameEventSettingsInstaller(GameEventSettings gameEventSettings)
    : SettingsInstaller(GameEventManager.ModuleKey, gameEventSettings);

/// <summary>The module that owns the game-event bus and the calls through which a game reports onto it.</summary>
public sealed class GameEventManager : Module<IGameEventSettings, GameEventSettings>, IGameEventManager
{
    public const string ModuleKey = "game-event-module";

    /// <summary>
    /// Filled up front for every declared type, so that subscribing and dispatching need no check
    /// for a missing channel.
    /// </summary>
    readonly Dictionary<GameEventType, GameEvent> gameEventCache =
        Enum.GetValues<GameEventType>().ToDictionary(type => type, _ => new GameEvent());

    public IntegrationEvents IntegrationEvents { get; } = new();

    /// <summary>
    /// The operator changes the channel in place and the indexer stores the same object back. A
    /// callback added twice is called twice.
    /// </summary>
    public void SubscribeGameEvent(GameEventType eventType, OnGameEventSent callback) => gameEventCache[eventType] += callback;

    public void UnsubscribeGameEvent(GameEventType eventType, OnGameEventSent callback) => gameEventCache[eventType] -= callback;

    public void DispatchGameEvent(GameEventType eventType, params string[] eventData) =>
        gameEventCache[eventType].Dispatch(eventData);

    protected override void OnInitialize() => IntegrationEvents.Init();
}
