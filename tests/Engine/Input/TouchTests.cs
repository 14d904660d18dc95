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

        Assert.Equal([Began, Moved, Ended], inFrames);
        Assert.Equal([Began, Moved, Ended], inSteps);
    }

    [Fact]
    public void StepsHearThatADragEndedButNothingElseThatWasDoneWhileTheGameStood()
    {
        game.App.Input.Press(Vector2.Zero);
        game.Run(0.1f);
        Time.Scale = 0;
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
