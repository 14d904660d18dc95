/*
 * Drives the example game through a win, then a slip that may be revived, then a defeat, checking
 * level and coins along the way. How the slips are answered depends on the ad outcome in the
 * settings, so the same command covers play with and without videos. Each stage waits for the main
 * menu before the next one taps to start.
 */
using System.CommandLine;
using Mivo;
using static Mivo.Examples.Games.Cutter.CutController;

namespace Barrow.Playtest;

/// <summary>Plays the example game through each way in which a level can go.</summary>
sealed class CutterCommand() : PlaytestCommand("cutter", "Play the example game through a win, a revive and a defeat.")
{
    protected override void Run(PlayOptions options, ParseResult given)
    {
        using var game = new CutterPlaythrough(options);
        game.TapToStart();
        Win(game, "AdWatchButton");

        var ads = App.Settings.Section<ActivitySettings>("channel").Ads;
        game.TapToStart();
        game.Chop(HitType.COLOR_ZONE);
        Slip(game, ads, "RetryButton");
        // Only a completed video leads back into the level, which is then won. After another
        // outcome the game must return to the menu.
        if (ads == AdOutcome.Complete)
        {
            game.WaitFor(GameState.CoreGame);
            Console.WriteLine($"level {game.Level}: revived");
            Win(game, "RejectButton");
        }
        else
        {
            game.WaitFor(GameState.MainMenu);
            Console.WriteLine($"level {game.Level}: no video, so no revive");
        }

        // Read afresh, because a win after a revive has moved the level on by one.
        var level = game.Level;
        game.TapToStart();
        Slip(game, ads, "RejectButton");
        game.WaitFor(GameState.MainMenu);
        if (game.Level != level)
            throw new PlayFailure($"A defeat on level {level} led to level {game.Level}.");
        Console.WriteLine($"level {level}: lost");
    }

    static void Win(CutterPlaythrough game, string answer)
    {
        // Kept from before the win for comparison: level 3 with 50 coins must become level 4 with
        // more than 50.
        var (level, coins) = (game.Level, game.Coins);
        var cuts = game.Win();
        game.TapButton(answer);
        game.WaitFor(GameState.MainMenu);
        if (game.Level != level + 1 || game.Coins <= coins)
            throw new PlayFailure($"Winning level {level} led to level {game.Level}, and from {coins} coins to {game.Coins}.");
        Console.WriteLine($"level {level}: won after {cuts} cuts, {game.Coins - coins} coins earned");
    }

    static void Slip(CutterPlaythrough game, AdOutcome ads, string answer)
    {
        game.Chop(HitType.WHITE_ZONE);
        // With AdOutcome.None no answer is tapped, and the caller goes straight to its wait.
        if (ads != AdOutcome.None)
            game.TapButton(answer);
    }
}
