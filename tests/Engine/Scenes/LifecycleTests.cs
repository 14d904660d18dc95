/*
 * Checks when components are created, enabled, started, run and destroyed, mostly by comparing the
 * names that probes add to one shared list. Callbacks caused by adding or activating an object
 * come at once, while starting, loading and destroying wait for the driver's next step. Tests that
 * care just about later callbacks clear the list after setting up.
 */
namespace Barrow.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly AppDriver game = new();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        var probe = Probe.InScene(new Probe(heard.Add));
        // Registered in another order than they run in, so the expected text shows the frame's
        // order and not that of the calls. The 0.04 seconds hold two physics steps, and the
        // destruction asked for by a timer waits until the end of the frame.
        probe.Run(AtEndOfFrame());
        probe.After(0, () => heard.Add("timed"));
        Tween.Run(probe.Object, 0, _ => heard.Add("tween"));
        probe.After(0, probe.Object.Destroy);

        game.Step(0.04f);

        Assert.Equal("created enabled started step step frame timed tween after end disabled destroyed", string.Join(' ', heard));

        IEnumerable<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            heard.Add("end");
        }
    }

    [Fact]
    public void ABatchIsCreatedWholeBeforeAnyOfItIsEnabledAndHiddenObjectsWait()
    {
        Scene.Add(new SceneObject("Root", Part("a"), Part("b"), Part("c").Hidden().As(out var hidden)));
        Assert.Equal(["a created", "b created", "a enabled", "b enabled"], heard);

        heard.Clear();
        // The first activation creates the part; later ones just enable it again. "started" is
        // missing because no frame has run.
        hidden.Active = true;
        hidden.Active = false;
        hidden.Active = true;
        Assert.Equal(["c created", "c enabled", "c disabled", "c enabled"], heard);

        SceneObject Part(string name) => new SceneObject(name).With(new Probe(callback => heard.Add($"{name} {callback}")));
    }

    [Fact]
    public void ALoadKeepsPersistentObjectsAndStartsTheNewSceneBeforeItIsDrawn()
    {
        Scene.Define("Next", () => [new SceneObject("New").With(new Probe(heard.Add))]);
        var (kept, lost) = (Probe.InScene(), Probe.InScene());
        kept.Object.IsPersistent = true;

        Scene.Load("Next");
        // The load waits for the next step, so the old scene is still whole here.
        Assert.False(lost.IsDestroyed);
        game.Step();

        Assert.Equal((false, true, "Next"), (kept.IsDestroyed, lost.IsDestroyed, Scene.Name));
        // No "frame" is heard: the new scene is started within this step but gets its first frame
        // in a later one.
        Assert.Equal(["created", "enabled", "started"], heard);
    }

    [Fact]
    public void AThrowingComponentIsLoggedAndTheFrameGoesOn()
    {
        var faulty = Probe.InScene(new Probe { Framed = () => throw new InvalidOperationException("broken") });
        // Added after the faulty probe, to show that the exception does not keep later components
        // from their frame.
        Probe.InScene(new Probe(heard.Add));

        Assert.Contains("broken", Assert.Throws<PlayFailure>(game.Step).Message);
        Assert.Contains("frame", heard);
        Assert.True(faulty.IsRunning);
    }

    [Fact]
    public void InTheBackgroundTimeStandsStillAndARestartForgetsAllState()
    {
        Sole<Probe>.Claim(Probe.InScene(new Probe(heard.Add)));
        // Drops "created" and "enabled". Nothing but the pause may then be heard while in the
        // background, not even "started".
        heard.Clear();

        game.App.SetFocus(false);
        game.Run(1);
        game.App.SetFocus(true);
        Assert.Equal(0, Time.Now);
        game.Restart();

        Assert.Equal(["paused", "resumed", "quit", "disabled", "destroyed"], heard);
        Assert.Null(Sole<Probe>.Instance);
    }

    [Fact]
    public void ThePoolHandsACopyOutAgainInItsFirstShapeAndDestroysStrangers()
    {
        var template = new Template(() => new SceneObject("Brick").Scaled(2));
        var (first, stranger) = (Pool.Take(template).Scaled(5), template.Spawn());

        Pool.Return(first);
        // Returned twice on purpose: if the pool kept it twice, the two takes below would hand out
        // the same object.
        Pool.Return(first);
        // Spawned from the template directly and not taken from the pool, so it is destroyed
        // instead of kept.
        Pool.Return(stranger);
        var again = Pool.Take(template, Vector3.UnitX, Quaternion.Identity);

        Assert.Same(first, again);
        Assert.NotSame(first, Pool.Take(template));
        Assert.Equal((Vector3.UnitX, new Vector3(2), true), (again.Position, again.LocalScale, again.IsActiveInScene));
        Assert.True(stranger.IsDoomed);
    }
}
