namespace Barrow.Playtest;

/// <summary>The big moments of a run: a growing stack, a bridge, a jump and a curve.</summary>
sealed class RunStop() : TourStop(order: 20)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(Track.Straight().Bricks(48).Coins(4).Posts(-6, 6).Gap(22).Road(20).Jumper().Gap(14).Road(30).Left().Road(60));
        game.TapToStart();
        game.RunUntil(() => game.Master.scoreText.Text == "40");
        tour.Snap(game, "stacking");
        game.RunUntil(() => !Physics.Touches(game.Runner.Object.Position, 1, LayerMask.Of(Layers.Ground)));
        tour.Snap(game, "bridge", after: 0.5f);
        game.RunUntil(() => game.Runner.Object.Position.Y > 10);
        tour.Snap(game, "jump");
        game.RunUntil(() => game.Runner.Object.Forward.X < -0.5f);
        tour.Snap(game, "curve");
    }
}
