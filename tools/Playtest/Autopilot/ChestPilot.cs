namespace Barrow.Playtest;

/// <summary>Plays the chest room.</summary>
public static class ChestPilot
{
    public static List<ChestController> ClosedChests => [.. Scene.FindAll<ChestController>().Where(chest => !chest.IsDead)];

    public static void TapChest(this Playthrough game, ChestController chest) =>
        game.Tap(Camera.Main.ToScreen(chest.Object.Get<Collider>().Bounds.Centre)!.Value);

    /// <summary>Opens the first chests that are still closed, one for each key.</summary>
    public static void SpendKeys(this Playthrough game)
    {
        game.Step();
        foreach (var chest in ClosedChests.Take(Scene.Get<ChestRoomController>().Keys))
            game.TapChest(chest);
    }
}
