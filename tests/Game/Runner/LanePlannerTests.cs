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
}
