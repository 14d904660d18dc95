/*
 * Checks what a camera's view keeps and how the shadow map moves with it. The camera is turned to
 * look along +X and sees as far as 100.
 */
namespace Barrow.Desktop.Tests;

public sealed class ViewTests : IDisposable
{
    readonly AppDriver game = new();
    readonly Camera camera = new() { Far = 100 };

    public ViewTests() => Scene.Add(new SceneObject("Camera").Turned(0, 90, 0).With(camera));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The box of half-length 500 at -400 reaches from -900 to 100, so it crosses the view although
    /// its centre lies behind.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 1, 0, true)]
    [InlineData(-5, 0, 1, 0, false)]
    [InlineData(110, 0, 1, 0, false)]
    [InlineData(-400, 0, 500, 0, true)]
    [InlineData(50, 40, 1, 0, false)]
    [InlineData(50, 40, 1, 20, true)]
    public void ABoxIsKeptOnlyIfItOrItsShadowReachesIntoView(float x, float y, float halfLength, float fall, bool isKept) =>
        Assert.Equal(isKept, new View(camera).Frustum.Touches(new(x, y, 0), new(halfLength, 1, 1), new(0, -fall, 0)));

    [Fact]
    public void TheShadowMapFollowsTheCameraByWholeTexels()
    {
        const int Texels = 1024;
        var sun = Scene.Add(new SceneObject("Sun").Turned(50, 30, 0).With(new Sun())).Get<Sun>();
        // Builds a new box from the camera as it now stands.
        Vector2 TexelOfOrigin() => Vector2.Transform(Vector2.Zero, new ShadowBox(new(camera), sun, Texels).ToMap) * Texels;
        var before = TexelOfOrigin();

        camera.Object.At(3.37f, 0.41f, 1.23f).Turned(5, 80, 0);

        var shift = TexelOfOrigin() - before;
        // Without real movement, a shift of zero would pass the next check.
        Assert.True(shift.Length() > 1);
        Assert.InRange(Vector2.Distance(shift, Vector2.Round(shift)), 0, 0.01f);
    }
}
