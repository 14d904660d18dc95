namespace Barrow.Playtest;

/// <summary>Waits for the game to load.</summary>
sealed class SplashPlayer() : ScenePlayer(SceneNames.Splash)
{
    public override string Play(Playthrough game) => "started";
}
