namespace Barrow.Playtest;

/// <summary>
/// A tall stack with hazards ahead and a line of text floating over the far road, as praise does; each picture is also saved
/// marked with what the sight measure judged, and each verdict held against the pixels. The posts and the wall on the left
/// stand behind the stack for a while, and the moments when a hazard is about half shown are pictured too.
/// </summary>
sealed class SightStop() : TourStop(order: 25)
{
    static readonly float[] Moments = [0.5f, 0.62f, 0.7f, 0.85f];

    /// <summary>Enough pictures of hazards about half shown to test where the measure turns, few enough to be quick.</summary>
    const int NearHalfPictures = 6;

    /// <summary>Far enough apart, in seconds, that the pictures show different hazards or stages.</summary>
    const float NearHalfApart = 0.4f;

    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(Track.Straight().Theme(2).Pairs(60).Bricks(40, -4, 4).Road(20).Walls(-6, -2).Road(30).Saw(4)
            .Road(24).Posts(-4, 2).Road(20).Walls(-6).Road(10).Bombs(0, 5).Road(30).SawCubes(-3).Road(40));
        game.TapToStart();
        FloatText(game);
        var sight = new Sight(game);
        var pilot = new RunPilot(game);
        var check = new SightCheck(tour);
        var (nearHalf, lastNearHalf) = (0, double.MinValue);
        foreach (var moment in Moments)
        {
            pilot.Drive(until: () =>
            {
                if (sight.Watch() && nearHalf < NearHalfPictures && Time.Now - lastNearHalf > NearHalfApart && IsNearHalf(sight))
                {
                    (nearHalf, lastNearHalf) = (nearHalf + 1, Time.Now);
                    Judge($"sight-half-{nearHalf}");
                }
                return game.Runner.GetProgressRatio() > moment;
            });
            Judge($"sight-{game.Cart.BrickCount}-bricks");
        }

        check.Report("a tall stack", leastNearHalf: NearHalfPictures / 2);

        void Judge(string name)
        {
            tour.Snap(game, name);
            SightCheck.Mark(tour.LastPicture, sight);
            check.Judge(game, sight, tour.LastPicture, isTold: true);
        }
    }

    /// <summary>Whether the measure now finds a hazard that is drawn large enough about half shown.</summary>
    static bool IsNearHalf(Sight sight) => sight.Verdicts()
        .Where(verdict => verdict.IsLargeEnough)
        .GroupBy(verdict => verdict.Hazard, verdict => verdict.IsShown)
        .Any(points => MathF.Abs(points.Count(isShown => isShown) / (float)points.Count() - 0.5f) <= SightCheck.NearHalf / 2);

    /// <summary>A line of praise that floats ahead of the runner, over the road where the hazards come into sight.</summary>
    static void FloatText(Playthrough game)
    {
        var text = new SceneObject("Praise").At(0, 3, 25)
            .With(new WorldText { Text = "PERFECT!", Size = 3, Color = Color.Hex(0xFFD93B), FacesCamera = true, OnTop = true });
        text.SetParent(game.Runner.Object, keepWorldPose: false);
    }
}
