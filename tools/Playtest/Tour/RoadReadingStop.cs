namespace Barrow.Playtest;

/// <summary>
/// Over a tall stack: coins and a key up the road, a floor button drawn through the stack, and blocks beside the cart, with
/// the lines run back past the figure.
/// </summary>
sealed class RoadReadingStop() : TourStop(order: 22)
{
    const int Bricks = 60;

    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(Track.Straight(30).Coins(3, -4).Key(4).Coins(3, 0).Road(30).Drawbridge(8, buttonLane: 0).Road(20)
            .SawCubes(5).Road(6).Walls(-5).Road(60));
        game.Cart.RestoreFallenBricks(Bricks);
        game.TapToStart();
        tour.Snap(game, "coins-and-key-ahead", after: 0.3f);
        var button = Scene.FindAll<Collider>().First(thing => thing.Object.Tag == Tags.Button).Object;
        game.RunUntil(() => button.Position.Z - game.Runner.Object.Position.Z < 4);
        tour.Snap(game, "button-through-stack");
        var block = Scene.FindAll<Collider>().First(thing => thing.Object.Name == "SawCube").Object;
        game.RunUntil(() => block.Position.Z - game.Runner.Object.Position.Z < -3);
        tour.Snap(game, "block-beside");
    }
}
