/*
 * Checks waits, delayed calls, tweens, physics steps and animator states against a clock that the
 * driver advances. Finished work leaves its name in the done list, which the asserts read after
 * the frames have run. xUnit builds the class anew for each test, so driver and list start fresh.
 */
namespace Barrow.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    readonly AppDriver game = new();
    readonly List<string> done = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void StoppingTheGameHoldsGameTimeButNotRealTime()
    {
        var probe = Probe.InScene();
        probe.Run(Note("game", Wait.Seconds(1)));
        probe.Run(Note("real", Wait.RealSeconds(1)));
        probe.After(1, () => done.Add("call"));
        Tween.Run(probe.Object, 1, _ => { }).InRealTime().Then(() => done.Add("tween"));

        // The two scaled jobs keep their full second while stopped; at scale 2 it passes in half a
        // real second.
        Time.Scale = 0;
        game.Run(2);
        Assert.Equal(["real", "tween"], done.Order());

        Time.Scale = 2;
        Assert.Equal(0.5, game.RunUntil(() => done.Count == 4), 0.02);
    }

    [Fact]
    public void WorkEndsWithItsOwner()
    {
        var (hidden, destroyed) = (Probe.InScene(), Probe.InScene());
        hidden.Run(Note("hidden routine", Wait.NextFrame));
        hidden.After(1, () => done.Add("hidden call"));
        hidden.After(1, () => done.Add("cancelled call")).Cancel();
        destroyed.After(1, () => done.Add("destroyed call"));
        Tween.Move(destroyed.Object, Vector3.One, 1).Then(() => done.Add("destroyed tween"));

        // Off and on again before a frame runs still ends the routine, while the delayed call
        // survives.
        hidden.Object.Active = false;
        hidden.Object.Active = true;
        destroyed.Object.Destroy();
        game.Run(2);

        Assert.Equal(["hidden call"], done);
    }

    /// <summary>
    /// 60 / 0.02 would be 3000 steps, yet 5 are expected; a step of zero yields none.
    /// </summary>
    [Theory]
    [InlineData(0, 0.02f, 0)]
    [InlineData(0.02f, 0.02f, 1)]
    [InlineData(60, 0.02f, 5)]
    [InlineData(0.02f, 0, 0)]
    [InlineData(0.1f, 1e-9f, 10)]
    public void AFrameHoldsABoundedNumberOfSteps(float frame, float step, int expected)
    {
        var steps = 0;
        Probe.InScene(new Probe { Stepped = () => steps++ });
        Time.PhysicsStep = step;

        game.Step(frame);

        Assert.Equal(expected, steps);
    }

    [Fact]
    public void AnAnimatorFollowsTriggersTimeAndParameters()
    {
        var animator = Probe.InScene().Object.Attach(new Animator(
            new("Idle") { Exit = self => self.Number("speed") > 0 ? "Run" : null },
            new("Run"),
            new("Jump")
            {
                Trigger = "Jump",
                Seconds = 1,
                Next = "Idle",
                Entered = () => done.Add("up"),
                Left = () => done.Add("down"),
            }));

        // Jump lasts one second, then Next leads to Idle, whose Exit sees speed 5 and leads to
        // Run.
        animator.Fire("Jump");
        animator.Set("speed", 5);

        Assert.Equal(1, game.RunUntil(() => animator.State.Name == "Run"), 0.05);
        Assert.Equal(["up", "down"], done);
    }

    /// <summary>
    /// Adds the text when resumed after the wait, so a stopped routine leaves none.
    /// </summary>
    IEnumerable<Wait> Note(string text, Wait wait)
    {
        yield return wait;
        done.Add(text);
    }
}
