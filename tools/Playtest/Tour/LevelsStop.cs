namespace Barrow.Playtest;

/// <summary>Filmstrips of some of the game's own levels, one in each theme.</summary>
sealed class LevelsStop() : TourStop(order: 45)
{
    const int Frames = 7;

    static readonly int[] Levels = [1, 13, 25, 42, 59];

    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        foreach (var level in Levels)
        {
            game.Open(LevelReader.GetLevel(level)!, () => GameDataManager.SetLevelCounter(level));
            game.TapToStart();
            var pilot = new RunPilot(game);
            for (var frame = 1; frame <= Frames; frame++)
            {
                pilot.Drive(until: () => game.Runner.GetProgressRatio() > frame / (Frames + 0.4f));
                tour.Snap(game, $"level-{level}-{frame}");
            }
        }
    }
}
