/*
 * Checks that both frames and physics steps are told of a touch, though many of one may fall
 * within one of the other. A probe in the scene notes the phase that each sees, leaving out a
 * finger at rest.
 */
using static Barrow.Engine.TouchPhase;

namespace Barrow.Engine.Tests;

public sealed class TouchTests : IDisposable
{
    readonly AppDriver game = new();
    readonly List<TouchPhase> inFrames = [];
    readonly List<TouchPhase> inSteps = [];

    public TouchTests() => Probe.InScene(new Probe { Framed = () => Note(inFrames), Stepped = () => Note(inSteps) });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void FramesAndStepsEachSeeEveryPhaseOfAnInstantFlick(float frameRate)
    {
        game.FrameRate = frameRate;
        game.App.Input.Press(Vector2.Zero);
        game.App.Input.Move(new(5, 0));
        game.App.Input.Move(new(9, 0));
        game.App.Input.Release();
        game.Run(0.5f);

        // Steps may share the moves among them.
        Assert.Equal([Began, Moved, Ended], inFrames);
        // Drops a phase equal to the one before it, so Began, Moved, Moved, Ended counts as Began,
        // Moved, Ended.
        Assert.Equal([Began, Moved, Ended], inSteps.Where((phase, at) => at == 0 || inSteps[at - 1] != phase));
    }

    [Fact]
    public void TheStepsOfASlowFrameShareTheFingersMovesAndTheLastReachesWhereItIs()
    {
        var seen = new List<float>();
        // A step that sees no movement notes -1, which would spoil the comparison.
        Probe.InScene(new Probe { Stepped = () => seen.Add(Input.Touch is { Phase: Moved } moved ? moved.Position.X : -1) });
        game.FrameRate = 15;
        game.App.Input.Press(Vector2.Zero);
        game.App.Input.Move(new(1, 0));
        game.Step();
        game.Step();
        // The press and the first move are used up by now, so only the slow frame's steps are
        // compared.
        seen.Clear();

        const int Moves = 12;
        for (var move = 1; move <= Moves; move++)
            game.App.Input.Move(new(1 + 12 * move, 0));
        game.Step();

        Assert.InRange(seen.Count, 3, 4);
        // The finger goes from 1 to 145. Three steps must see 49, 97 and 145; four must see 37,
        // 73, 109 and 145.
        Assert.Equal([.. Enumerable.Range(1, seen.Count).Select(step => 1 + 12f * Moves * step / seen.Count)], seen);
    }

    [Fact]
    public void StepsHearThatADragEndedButNothingElseThatWasDoneWhileTheGameStood()
    {
        game.App.Input.Press(Vector2.Zero);
        game.Run(0.1f);
        Time.Scale = 0;
        // Losing the focus cancels the touch while no steps run. They hear of that later, but not
        // of the whole drag that follows.
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        game.Drag(Vector2.Zero, new(500, 0));
        game.Run(0.1f);
        Time.Scale = 1;
        game.Run(0.1f);

        Assert.Equal([Began, Cancelled], inSteps);
    }

    static void Note(List<TouchPhase> phases)
    {
        if (Input.Touch is { Phase: not Stationary and var phase })
            phases.Add(phase);
    }
}
