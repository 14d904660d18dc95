using Barrow.LevelForge;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class RecollectionTests
{
    /// <summary>
    /// A saw that shuttles between -2 and 2 across the road at 4 units a second, at -2 and heading right at 0 s.
    /// </summary>
    static float PatrolAt(double seconds)
    {
        var along = (float)(seconds * 4 % 8 + 8) % 8;
        return along < 4 ? -2 + along : 6 - along;
    }

    [Theory]
    [InlineData(0.0, 2.2, 0.5, 0f, 0f, 0.0)] // seen to turn at both ends: carried on, turning where it did
    [InlineData(0.05, 2.25, 0.5, 0f, 0f, 0.0)] // each turn falls midway between two sightings, which show it in one place
    [InlineData(0.0, 0.8, 0.5, 0f, 0f, 1.2 + 4 * 2.7)] // never seen to turn: carried on in a straight line
    [InlineData(0.0, 0.8, 0.5, 3f, 0f, 0.0)] // never seen to turn, but its mark spans -3 to 3: turns 1 short of its edges
    [InlineData(0.0, 0.8, 0.5, 5f, 0f, -4.0)] // a wider one: turns at 4, and has come back across to -4
    [InlineData(0.0, 0.8, 0.1, 3f, 0f, 1.6)] // the first mark, on its way back for the second time
    [InlineData(0.0, 0.8, 0.1, 3f, 0.25f, -1.6)] // each turn timed a quarter of a second late: a unit further out
    [InlineData(0.0, 2.2, 0.5, 0f, -0.25f, -0.4)] // seen to turn at 2 and -2, and taken to turn a quarter of a second early
    public void APatrolIsCarriedOnFromItsSightingsWhileHidden(
        double seenFrom, double seenUntil, float ahead, float markHalfWidth, float turnLate, double expected)
    {
        using var game = TestGame.OnLevel(Track.Straight(60));
        var start = Time.Now - 3;
        var saw = new Recollection(new SceneObject("Saw"), Course.Deadly, turnLate: turnLate);
        for (var seconds = seenFrom; seconds <= seenUntil + 1e-6; seconds += Sight.CheckSeconds)
            Sighted(saw, start, seconds);
        if (markHalfWidth > 0)
            saw.Sweeps(new(new(0, 0, 20), new(markHalfWidth, 0, 0), new(0, 0, 2)));

        Assert.Equal((float)expected, saw.CentreAfter(ahead).X, 0.3f);
    }

    [Fact]
    public void APatrolSeenAgainAfterAGapHeadsTheWayItWouldHaveTurnedMeanwhile()
    {
        using var game = TestGame.OnLevel(Track.Straight(60));
        var start = Time.Now - 3;
        var saw = new Recollection(new SceneObject("Saw"), Course.Deadly);
        saw.Sweeps(new(new(0, 0, 20), new(3, 0, 0), new(0, 0, 2)));
        for (var seconds = 0.0; seconds <= 0.8 + 1e-6; seconds += Sight.CheckSeconds)
            Sighted(saw, start, seconds);

        // Hidden while it turned at 2, and seen once more on its way back, at -0.4.
        Sighted(saw, start, 1.6);

        Assert.Equal(PatrolAt(3.2), saw.CentreAfter(0.2f).X, 0.3f);
    }

    [Fact]
    public void APatrolJudgedFurtherAlongItsWayTurnsWhenThePictureShowsItTurning()
    {
        using var game = TestGame.OnLevel(Track.Straight(60));
        var start = Time.Now - 3;
        var saw = new Recollection(new SceneObject("Saw"), Course.Deadly);
        // Each sighting takes it for a unit to the right of where it is drawn, nearer the end that it heads for.
        for (var seconds = 0.0; seconds <= 0.8 + 1e-6; seconds += Sight.CheckSeconds)
            Sighted(saw, start, seconds, misjudged: 1);
        saw.Sweeps(new(new(0, 0, 20), new(3, 0, 0), new(0, 0, 2)));

        // Drawn turning at 2 at 3 s and back at 0 by 3.5 s, it is still taken for a unit to the right of that.
        Assert.Equal(PatrolAt(3.5) + 1, saw.CentreAfter(0.5f).X, 0.3f);
    }

    static void Sighted(Recollection saw, double start, double seconds, float misjudged = 0)
    {
        var at = new Vector3(PatrolAt(seconds), 1, 20);
        saw.Add(start + seconds, at + Vector3.UnitX * misjudged, at, Vector3.One);
    }

    [Fact]
    public void AThingThatStandsStillStaysWhereItWasLastJudgedToBe()
    {
        using var game = TestGame.OnLevel(Track.Straight(60));
        var wall = new Recollection(new SceneObject("Wall"), Course.Deadly);
        wall.Add(Time.Now - 1, new(1, 0, 30), new(0, 0, 30), Vector3.One);
        wall.Add(Time.Now - 0.9, new(0.5f, 0, 30), new(0, 0, 30), Vector3.One);
        Assert.Equal(new Vector3(0.5f, 0, 30), wall.CentreAfter(2));
    }

    [Fact]
    public void APatrolWhosePaceWasMisreadIsReadAfreshAtTheNextLooks()
    {
        using var game = TestGame.OnLevel(Track.Straight(60));
        var start = Time.Now - 3;
        var saw = new Recollection(new SceneObject("Saw"), Course.Deadly);
        // The first look showed only part of it, half a unit behind where it was: read at 9 units a second, not 4.
        var first = new Vector3(PatrolAt(0) - 0.5f, 1, 20);
        saw.Add(start, first, first, Vector3.One);
        for (var seconds = 0.1; seconds <= 0.8 + 1e-6; seconds += Sight.CheckSeconds)
            Sighted(saw, start, seconds);

        // Never seen to turn, it is carried on at its true pace from where it was last seen.
        Assert.Equal(4, saw.Velocity.Length(), 0.3f);
        Assert.Equal(PatrolAt(0.8) + 4 * 2.3f, saw.CentreAfter(0.1f).X, 0.3f);
    }

    [Fact]
    public void ABlockThatComesIntoSightBitByBitIsNotTakenForAPatrol()
    {
        using var game = TestGame.OnLevel(Track.Straight(60));
        var block = new Recollection(new SceneObject("SawCube"), Course.Deadly);
        var start = Time.Now - 1;
        // The first look shows only its right side, so what is seen of it lies 0.7 to the right of where it stands.
        block.Add(start, new(-1.3f, 0, 30), new(-1.3f, 0, 30), Vector3.One);
        for (var look = 1; look <= 5; look++)
            block.Add(start + look * Sight.CheckSeconds, new(-2, 0, 30), new(-2, 0, 30), Vector3.One);

        Assert.Equal(-2, block.CentreAfter(0.5f).X, 0.01f);
        Assert.Equal(-2, block.CentreAfter(1.5f).X, 0.01f);
    }
}
