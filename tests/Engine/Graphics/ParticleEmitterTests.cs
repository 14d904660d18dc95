/*
 * Checks how many particles an emitter throws, where it leaves them and when it removes its
 * object, with a driver setting the length of the frames.
 */
namespace Barrow.Engine.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    readonly AppDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(11)]
    [InlineData(60)]
    [InlineData(240)]
    public void AfterItsDelayItThrowsItsBurstAndItsRateWhateverTheFrameRate(float frameRate)
    {
        game.FrameRate = frameRate;
        // The burst of 10 and the 20 whole particles of 20.5 make 30. The lifetime outlasts the
        // run, so none has gone when they are counted.
        var emitter = Start(new() { Delay = 0.5f, Burst = 10, Rate = 20.5f, Duration = 1, Lifetime = 10 });

        game.Run(0.4f);
        Assert.Equal(0, emitter.Particles.Length);
        game.Run(3);
        Assert.Equal(30, emitter.Particles.Length);
    }

    [Fact]
    public void AStoppedTrailFadesOutWithItsChildEmittersAndOnlyThenRemovesItself()
    {
        var smoke = new ParticleEmitter { Rate = 30, Loops = true, Lifetime = 2 };
        var fire = new ParticleEmitter { Rate = 30, Loops = true, Lifetime = 0.2f, RemovesObject = true };
        var trail = Scene.Add(new SceneObject("Trail", new SceneObject("Smoke").With(smoke)).With(fire));
        game.Run(5);

        fire.Stop();

        // The fire's particles are gone after 0.2 seconds, but the object must wait 2 seconds for
        // the smoke of its child.
        Assert.InRange(game.RunUntil(() => trail.IsDestroyed), 1.9f, 2.1f);
    }

    [Fact]
    public void AFastEmitterLeavesAnEvenLineOfParticlesBehind()
    {
        var emitter = Start(new() { Rate = 90, Loops = true, Lifetime = 10 });
        // An empty step lets the emitter note where it starts before it is moved.
        game.Step(0);

        emitter.Object.Position = new(8, 0, 0);
        game.Step(0.05f);

        // 90 × 0.05 = 4.5 gives four whole particles, spread over 8 units.
        Assert.Equal([2, 4, 6, 8], emitter.Particles.ToArray().Select(particle => particle.Position.X).Order());
    }

    static ParticleEmitter Start(ParticleEmitter emitter) =>
        Scene.Add(new SceneObject("Effect").With(emitter)).Get<ParticleEmitter>();
}
