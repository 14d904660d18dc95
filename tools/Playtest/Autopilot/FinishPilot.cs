namespace Barrow.Playtest;

/// <summary>Plays what follows the finish line: laying bricks, bombing the building and taking the reward.</summary>
public static class FinishPilot
{
    const float BlastReach = 8;
    const float Range = 150;

    /// <summary>Holds the finger down until the building is whole or the cart is empty.</summary>
    public static void LayBricks(this Playthrough game)
    {
        game.App.Input.Press(Playthrough.PlayArea);
        game.RunUntil(() => game.Building.BricksLeft <= 0 || !game.Cart.HasBricks);
        game.App.Input.Release();
        game.Step();
    }

    /// <summary>Bombs the building if it was completed, taking the offer of more bombs, until the win panel opens.</summary>
    public static void PlayUntilWinPanel(this Playthrough game)
    {
        var hasAskedForMore = false;
        while (true)
        {
            game.RunUntil(() => game.Shows("WinPanel") || game.Shows("TapHint") || game.Shows(Answer()), goal: "the win panel");
            if (game.Shows("WinPanel"))
                return;

            if (game.Shows("TapHint"))
            {
                game.Tap(BestAim());
                continue;
            }

            game.TapButton(Answer());
            hasAskedForMore = true;
        }

        string Answer() => hasAskedForMore ? "NoThanksButton" : "MoreBombsButton";
    }

    /// <summary>Tries for the tripled reward, and takes the plain one when there is no video or it fails.</summary>
    public static void TakeReward(this Playthrough game) => game.TryOffer("TripleButton", otherwise: "ContinueButton");

    /// <summary>Taps a video button if it is there, and the other one unless the video paid. True when it did.</summary>
    public static bool TryOffer(this Playthrough game, string video, string otherwise)
    {
        if (game.Shows(video))
        {
            game.TapButton(video);
            game.Run(1);
            if (!game.Shows(video))
                return true;
        }

        game.TapButton(otherwise);
        return false;
    }

    /// <summary>The place on the screen where a shot brings down the most of what still stands.</summary>
    public static Vector2 BestAim()
    {
        var camera = Camera.Main;
        var site = Scene.FindNamed(FinishObjectManager.SiteName)!;
        var standing = site.Tree().Where(item => item.Layer == Layers.Building).Select(item => item.Position).ToList();
        return standing.Select(camera.ToScreen).OfType<Vector2>().MaxBy(Damage);

        // The first meteor bursts on the near side, and the others fly on through the hole.
        int Damage(Vector2 aim)
        {
            var ray = camera.RayThrough(aim);
            var behind = GameUtils.GetPointAtHeight(ray, site.Position.Y);
            var front = Physics.Raycast(ray, Range, LayerMask.Of(Layers.Building))?.Point ?? behind;
            return standing.Count(brick => Falls(brick - front) || Falls(brick - behind));
        }

        static bool Falls(Vector3 offset) =>
            offset.Length() < BlastReach || (offset.Y >= 0 && MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) < BlastReach);
    }
}
