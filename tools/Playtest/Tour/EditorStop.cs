namespace Barrow.Playtest;

/// <summary>The level editor, with a brick dragged out of its line.</summary>
sealed class EditorStop() : TourStop(order: 95)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(SceneNames.LevelEditor, () => GameDataManager.SetLevelReached(3));
        game.Step();
        var brick = Camera.Main.ToScreen(Scene.Get<BrickColorEditor>().Object.Position)!.Value;
        game.Tap(brick);
        game.Drag(brick, brick + new Vector2(120, -80));
        tour.Snap(game, "editor", after: 0.2f);
    }
}
