namespace Barrow.Playtest;

/// <summary>
/// A tall stack with hazards ahead, each picture also saved marked with what the sight measure judged, and each verdict held
/// against the pixels. The posts and the wall on the left stand behind the stack for a while.
/// </summary>
sealed class SightStop() : TourStop(order: 25)
{
    static readonly float[] Moments = [0.5f, 0.62f, 0.7f, 0.85f];

    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(Track.Straight().Theme(2).Pairs(60).Bricks(40, -4, 4).Road(20).Walls(-6, -2).Road(30).Saw(4)
            .Road(24).Posts(-4, 2).Road(20).Walls(-6).Road(10).Bombs(0, 5).Road(30).SawCubes(-3).Road(40));
        game.TapToStart();
        var sight = new Sight(game);
        var pilot = new RunPilot(game);
        var check = new SightCheck(tour);
        foreach (var moment in Moments)
        {
            pilot.Drive(until: () =>
            {
                sight.Watch();
                return game.Runner.GetProgressRatio() > moment;
            });
            var name = $"sight-{game.Cart.BrickCount}-bricks";
            tour.Snap(game, name);
            SightCheck.Mark(tour.LastPicture, sight);
            check.Judge(game, sight, tour.LastPicture, isTold: true);
        }

        check.Report("a tall stack");
    }
}
