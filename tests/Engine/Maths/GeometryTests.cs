/*
 * Checks rotations against the system's numerics library and a path against distances measured
 * along it.
 */
namespace Barrow.Engine.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// At x = 90 the other two angles turn about the same axis, so only a suitable choice of them
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(20, 135, 300)]
    [InlineData(350, 10, 45)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesSurviveTheRoundTrip(float x, float y, float z) =>
        Near.Equal(new(x, y, z), Rotations.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void EulerAnglesAndLookingTurnAsTheLibraryDoes()
    {
        const float Tolerance = 1e-6f;
        for (var x = -360; x <= 360; x += 45)
        {
            for (var y = -360; y <= 360; y += 45)
            {
                for (var z = -360; z <= 360; z += 45)
                {
                    var (yaw, pitch, roll) = (float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
                    var expected = Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll);
                    var found = Rotations.Euler(x, y, z);
                    // A dot product of 1 demands the same sign too; the negated quaternion is the
                    // same rotation but would give -1.
                    Assert.True(MathF.Abs(Quaternion.Dot(expected, found) - 1) < Tolerance, $"{x} {y} {z}: {expected}, {found}");
                }
            }
        }

        var direction = new Vector3(3, -2, -5);
        var look = Rotations.Looking(direction);
        Near.Equal(Vector3.Normalize(direction), look.Rotate(Vector3.UnitZ), 1e-5f);
        // Only the height is left to compare: the sideways axis must stay level, so looking adds
        // no roll.
        Near.Equal(Vector3.Zero, look.Rotate(Vector3.UnitX) with { X = 0, Z = 0 }, 1e-5f);
    }

    [Fact]
    public void APathIsReadAtAnEvenPaceHoweverItsControlPointsLie()
    {
        // Two cubic curves that share the point at z = 100. The handles of the first are so uneven
        // that a tenth of its parameter reaches only z ≈ 3, not 10.
        var path = new BezierPath(
            new(0, 0, 0), new(0, 0, 1), new(0, 0, 99), new(0, 0, 100), new(0, 0, 113), new(17, 0, 130), new Vector3(30, 0, 130));

        Near.Equal(new(0, 0, 10), path.PointAt(10), 0.01f);
        for (var distance = 0f; distance < path.Length - 1; distance += 7)
            Assert.Equal(0.5, Vector3.Distance(path.PointAt(distance), path.PointAt(distance + 0.5f)), 0.01);
        // A distance past the end gives the end point, facing along the last handle.
        Near.Equal(new(30, 0, 130), path.PointAt(1000));
        Near.Equal(Vector3.UnitX, path.RotationAt(1000).Rotate(Vector3.UnitZ));
    }
}
