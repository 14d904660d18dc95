using Mivo;
using Mivo.Examples.Games.Cutter;
using static Mivo.Examples.Games.Cutter.CutController;

namespace Barrow.Playtest;

/// <summary>The example game, played by a finger that watches what passes the line.</summary>
public sealed class CutterPlaythrough : AppDriver
{
    /// <summary>Long enough for the axe to be ready again.</summary>
    const float SwingSeconds = 0.4f;

    public CutterPlaythrough(PlayOptions options)
        : base(
            GameLog.Around(CutterGame.Definition, CutterGame.Definition.CreateApp, out var log),
            options.Settings,
            options.DataFolder,
            options.Seed) =>
        Closed += log.Dispose;

    public GameState State => Sole<MivoGameManager>.Instance?.GameStateManager.GetCurrentState() ?? GameState.Start;

    public int Level => MivoGameManager.Instance.DataManager.GetPlayerData().Data.currentLevel;

    public int Coins => MivoGameManager.Instance.GameEconomicsManager.GetAmountInPlayer(Catalogue.Coins);

    public HitType UnderLine => GetHitTypeFromObject(CutController.Instance.Cut());

    public void WaitFor(GameState state) => RunUntil(() => State == state, goal: state.ToString());

    public void TapToStart()
    {
        WaitFor(GameState.MainMenu);
        Tap(Playthrough.PlayArea);
        WaitFor(GameState.CoreGame);
    }

    /// <summary>Lets the next zone of that kind reach the line, and taps.</summary>
    public void Swing(HitType target)
    {
        RunUntil(() => UnderLine != target);
        RunUntil(() => UnderLine == target);
        Tap(Playthrough.PlayArea);
    }

    /// <summary>Swings, and waits for the axe to come back.</summary>
    public void Chop(HitType target)
    {
        Swing(target);
        Run(SwingSeconds);
    }

    /// <summary>Chops coloured zones until the level is won, and gives their number.</summary>
    public int Win()
    {
        var cuts = 0;
        for (; State == GameState.CoreGame; cuts++)
            Chop(HitType.COLOR_ZONE);
        return State == GameState.GameOverVictory ? cuts : throw new PlayFailure($"Cut {cuts} of level {Level} led to {State}.");
    }
}
