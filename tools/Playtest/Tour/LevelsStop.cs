namespace Barrow.Playtest;

/// <summary>
/// Filmstrips of some of the game's own levels, one in each theme, with the sight measure held against each picture.
/// </summary>
sealed class LevelsStop() : TourStop(order: 45)
{
    const int Frames = 7;

    static readonly int[] Levels = [1, 13, 25, 42, 59];

    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        var check = new SightCheck(tour);
        foreach (var level in Levels)
        {
            game.Open(LevelReader.GetLevel(level)!, () => GameDataManager.SetLevelCounter(level));
            game.TapToStart();
            var (pilot, sight) = (new RunPilot(game), new Sight(game));
            for (var frame = 1; frame <= Frames; frame++)
            {
                pilot.Drive(until: () =>
                {
                    sight.Watch();
                    return game.Runner.GetProgressRatio() > frame / (Frames + 0.4f);
                });
                tour.Snap(game, $"level-{level}-{frame}");
                check.Judge(game, sight, tour.LastPicture);
            }
        }

        check.Report("the levels' pictures");
    }
}
