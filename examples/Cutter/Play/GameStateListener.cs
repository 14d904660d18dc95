namespace Mivo.Examples.Games.Cutter;

/// <summary>A component that follows the framework's game state for as long as it lives.</summary>
public abstract class GameStateListener : Component
{
    IGameStateManager? states;

    protected abstract void OnStateChanged(GameState state);

    protected override void OnStarted() =>
        (states = MivoGameManager.Instance.GameStateManager).SubscribeStateChange(OnStateChanged);

    protected override void OnDestroyed() => states?.UnsubscribeStateChange(OnStateChanged);
}
