namespace Barrow.Game;

/// <summary>The play area of a level's menu: pressing it starts the run.</summary>
public sealed class PointerDetector : PointerTarget
{
    protected override void OnPointerDown(PointerEvent pointer) => Press();

    public void Press() => Scene.Get<GameMaster>().StartGame();
}
