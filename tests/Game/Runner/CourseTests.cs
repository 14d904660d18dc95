using Barrow.LevelForge;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class CourseTests
{
    [Fact]
    public void APadAlreadyAlongsideTheCartIsStillSteeredFor()
    {
        using var game = TestGame.OnLevel(Track.Straight(60));
        // The cart's front is past the pad's near edge, and will be past its far edge three moments on.
        var pad = new Standing(new SceneObject("Pad") { Tag = Tags.Jumper }, 100, new(4.5f, 0, 1), new(2.5f, 0.5f, 1.5f));
        var (planner, course) = (new LanePlanner(reach: 6, sideSpeed: 25), new Course(0, () => [pad]));
        var cart = new Footprint(HalfWidth: 1.6f, Ahead: 0.8f, Behind: 7.8f);
        course.Mark(planner, cart, seconds => (new(0, 0, 25 * seconds), Vector3.UnitZ));

        Assert.True(planner.Plan(0) > 0);
    }

    [Fact]
    public void AMovingSawIsPassedWithSomeOfItsMotionToSpare()
    {
        using var game = TestGame.OnLevel(Track.Straight(60));
        // A saw leaves the left edge at 4.5 units a second as the cart reaches it, with a key just behind it by the edge. The
        // line to the key slips past it by 0.3 units, less than a tenth of a second of its motion, so the cart goes right.
        var saw = new Moving(new SceneObject("Saw"), new(-2.3f, 2.5f, 7.5f), new(4.5f, 0, 0), new(2.5f, 2.5f, 0.4f));
        var key = new Standing(new SceneObject("Key") { Tag = Tags.Key }, 20, new(-6, 1, 9.8f), new(0.5f, 0.5f, 0.5f));
        var (planner, course) = (new LanePlanner(reach: 6, sideSpeed: 25), new Course(0, () => [saw, key]));
        var cart = new Footprint(HalfWidth: 1.6f, Ahead: 0.8f, Behind: 7.8f);
        course.Mark(planner, cart, seconds => (new(0, 0, 25 * seconds), Vector3.UnitZ));

        Assert.True(planner.Plan(0) > 0);
    }

    sealed class Moving(SceneObject source, Vector3 start, Vector3 velocity, Vector3 halfSize)
        : Course.Thing(source, Course.Deadly)
    {
        public override Vector3 HalfSize => halfSize;

        public override Vector3 Velocity => velocity;

        public override Vector3 CentreAfter(float seconds) => start + velocity * seconds;
    }

    sealed class Standing(SceneObject source, float worth, Vector3 centre, Vector3 halfSize) : Course.Thing(source, worth)
    {
        public override Vector3 HalfSize => halfSize;

        public override Vector3 CentreAfter(float seconds) => centre;
    }
}
