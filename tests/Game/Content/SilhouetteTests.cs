using Barrow.Desktop;

namespace Barrow.Game.Tests;

public sealed class SilhouetteTests
{
    /// <summary>A key turns a full turn in about 2.6 s.</summary>
    const float TurnSeconds = 2.8f;

    /// <summary>
    /// Coins and keys are told apart by their outlines, as the camera draws them over an empty cart and a full one, near the
    /// cart and far up the road, in the middle and at the side, at every moment of their turns: a coin's is round, a key's
    /// taller than wide. A key's blue halo, flat on the road, is a sign of its own, and is left out.
    /// </summary>
    [Fact]
    public void CoinsAreRoundAndKeysTallAtEveryTurnAndDistance()
    {
        using var game = TestGame.OnLevel(Track.Straight(10).Coins(1).Key(5).Road(15).Coins(1, 5).Key(0).Road(20)
            .Coins(1, -5).Road(10).Key(-5).Road(60));
        List<float> coins = [], keys = [];
        foreach (var bricks in (int[])[0, 40])
        {
            game.Cart.RestoreFallenBricks(bricks);
            game.Run(1);
            for (var frame = 0; frame < TurnSeconds * 60; frame++)
            {
                game.Step();
                var view = new View(Camera.Main).Matrix;
                coins.AddRange(Scene.FindAll<CoinController>().Select(coin => Aspect(coin.Object, view)));
                keys.AddRange(Scene.FindAll<KeyChestController>().Select(key => Aspect(key.Object, view)));
            }
        }

        Assert.Equal(2 * 3 * (int)(TurnSeconds * 60), coins.Count);
        Assert.Equal(coins.Count, keys.Count);
        Assert.InRange(coins.Min(), 0.8f, 1.25f);
        Assert.InRange(coins.Max(), 0.8f, 1.25f);
        Assert.True(keys.Max() + 0.1f < coins.Min(),
            $"coins {coins.Min():F2} to {coins.Max():F2}, keys {keys.Min():F2} to {keys.Max():F2} as wide as tall");
    }

    /// <summary>How wide the thing's drawn outline is on the screen for its height.</summary>
    static float Aspect(SceneObject thing, Matrix4x4 view)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var drawn in thing.FindAllInChildren<MeshRenderer>().Where(drawn => drawn.Object.Name != "Halo"))
        {
            var matrix = drawn.Object.DrawMatrix * view;
            foreach (var vertex in drawn.Mesh.Vertices)
            {
                var clip = Vector4.Transform(new Vector4(vertex.Position, 1), matrix);
                var point = new Vector2(clip.X / clip.W * Screen.Width, clip.Y / clip.W * Screen.Height);
                (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
            }
        }

        var size = most - least;
        return size.X / size.Y;
    }
}
