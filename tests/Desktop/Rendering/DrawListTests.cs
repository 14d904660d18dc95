/*
 * Checks how a DrawList orders and groups what it is given, using one fixed, shuffled set of items
 * that Fill adds after clearing the list.
 */
namespace Barrow.Desktop.Tests;

public sealed class DrawListTests
{
    static readonly BatchKey Brick = Key(DrawStyle.Solid), Road = Key(DrawStyle.Solid);
    static readonly BatchKey Smoke = Key(DrawStyle.Blended), Glass = Key(DrawStyle.Blended);
    static readonly BatchKey Praise = Key(DrawStyle.Blended | DrawStyle.OnTop);

    readonly DrawList list = new();

    [Fact]
    public void SolidsAreBatchedNearToFarAndBlendedOnesFollowFarToNearSharingABatchOnlyWithNeighbours()
    {
        Fill();

        // Brick at 3 puts its batch before Road at 20. Smoke at 50 and 40 share a batch, but Glass
        // at 10 parts them from Smoke at 5. Praise comes last despite its distance of 99.
        Assert.Equal(
            [(Brick, 2), (Road, 1), (Smoke, 2), (Glass, 1), (Smoke, 1), (Praise, 1)],
            list.Finish().ToArray().Select(batch => (batch.Key, batch.Instances.Count)));
    }

    [Fact]
    public void AWarmListAllocatesNothing()
    {
        long allocated = 0;
        for (var frame = 0; frame < 3; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Fill();
            list.Finish();
            // Only the last frame's figure is kept; the earlier ones may still grow the buffers.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    void Fill()
    {
        list.Clear();
        list.Add(Praise, default, 99);
        list.Add(Smoke, default, 5);
        list.Add(Road, default, 20);
        list.Add(Brick, default, 30);
        list.Add(Smoke, default, 40);
        list.Add(Glass, default, 10);
        list.Add(Brick, default, 3);
        list.Add(Smoke, default, 50);
    }

    static BatchKey Key(DrawStyle style) => new(Primitives.Quad, 0, new(Color.White), style);
}
