namespace Mivo;

/// <summary>Where the player is in the game's flow; the interface shows its panels by this.</summary>
public enum GameState { Start = 0, MainMenu = 1, CoreGame = 2, AdBreak = 3, GameOverDefeat = 4, GameOverVictory = 5 }

public delegate void OnStateChanged(GameState newState);

/// <summary>Holds the current game state and announces each one that is set, even if it is the same again.</summary>
public interface IGameStateManager : IModule, IConfigurable<IGameStateSettings>
{
    GameState GetCurrentState();

    void SetCurrentState(GameState state);

    void SubscribeStateChange(OnStateChanged callback);

    void UnsubscribeStateChange(OnStateChanged callback);
}

public interface IGameStateSettings;

public sealed class GameStateSettings : ModuleSettings, IGameStateSettings;

public sealed class GameStateSettingsInstaller(GameStateSettings gameStateSettings)
    : SettingsInstaller(GameStateManager.ModuleKey, gameStateSettings);

/// <summary>The game-state module. It keeps no history and forbids no transition.</summary>
public sealed class GameStateManager : Module<IGameStateSettings, GameStateSettings>, IGameStateManager
{
    public const string ModuleKey = "game-state-module";

    GameState currentState;
    OnStateChanged? gameStateChangeListeners;

    public GameState GetCurrentState() => currentState;

    public void SetCurrentState(GameState state)
    {
        Log.Warning($"STATE CHANGED TO: {state}");
        currentState = state;
        gameStateChangeListeners?.Invoke(state);
    }

    public void SubscribeStateChange(OnStateChanged callback) => gameStateChangeListeners += callback;

    public void UnsubscribeStateChange(OnStateChanged callback) => gameStateChangeListeners -= callback;
}
