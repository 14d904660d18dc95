using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class LanePlannerTests
{
    [Fact]
    public void AHazardThatOverlapsAnotherDoesNotOutweighAPickupInTheirOverlap()
    {
        // Three walls close every lane from moment 3; the pickup, just before them, lies where the first two overlap.
        var planner = new LanePlanner(reach: 6, sideSpeed: 6.25f);
        for (var moment = 3; moment < 8; moment++)
        {
            foreach (var wall in new[] { -4f, 0, 4 })
                planner.Avoid(moment, wall, halfWidth: 3);
        }
        planner.Reward(2, x: -2, halfWidth: 0.25f, value: 100);

        // A lane a moment: a unit from the pickup, where only one wall stands, is too far to reach and be back in time.
        Assert.InRange(planner.Plan(-2), -2.25f, -1.75f);
    }

    [Fact]
    public void WhereEveryLineCrashesThePlanMeetsTheNearerHazardLast()
    {
        // A wall on the left, and a wall on the right too near after it to be got round: staying put meets the first.
        var planner = new LanePlanner(reach: 6, sideSpeed: 6.25f);
        planner.Avoid(12, -3.5f, halfWidth: 2.75f);
        planner.Avoid(16, 1.5f, halfWidth: 4.5f);

        Assert.True(planner.Plan(-3.5f) > -3.5f);
    }

    [Fact]
    public void AJumpPadCarriesTheLineOverWhatLiesBeyondIt()
    {
        // A row across the road but for a gap at the left edge, and a pad on the right that is only reached by steering at once.
        var planner = new LanePlanner(reach: 6, sideSpeed: 6.25f);
        for (var moment = 30; moment < 34; moment++)
            planner.Avoid(moment, 0.5f, halfWidth: 5.5f);
        planner.Launch(16, x: 4, halfWidth: 0.1f, value: 100);

        Assert.True(planner.Plan(0) > 0);
    }
}
