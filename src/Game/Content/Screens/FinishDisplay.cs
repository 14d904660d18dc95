/*
 * Creates the displays for the finish: a progress bar and a hold hint for building, then a sight,
 * a tap hint and the shots for bombing. Bombing writes its parts into the FinishObjectDestroyer's
 * fields, so that object must exist first, and it hides its three groups separately while the
 * outer group stays active. The row of bombs is made from VolleySize, the same constant that the
 * extra-shots button prints.
 */
namespace Barrow.Game.Content;

/// <summary>What the player is shown while laying bricks and while bombing. Each part starts hidden.</summary>
public static class FinishDisplay
{
    const float BombSize = 130;

    /// <summary>
    /// The fill is handed out apart from the bar, so that LevelScene can pass it to
    /// Finish.Building, which has no need to search for it.
    /// </summary>
    public static SceneObject ProgressBar(out Image fill) =>
        Ui.ProgressBar(out fill).Named("FinishBar").Sized(680, 68)
            .Add(Ui.Icon(Icons.Brick, 116).Pinned(Anchor.Left, -70), Ui.Icon(Icons.Home, 124).Pinned(Anchor.Right, 76, 6))
            .Pinned(Anchor.Top, 0, -420).SpringingIn().Hidden();

    public static SceneObject BuildHint() => Widgets.Hint("HoldHint", Gesture.Hold, "按住屏幕 盖房子").Hidden();

    /// <summary>Builds the bombing's display and hands its parts to the game.</summary>
    public static SceneObject Bombing(FinishObjectDestroyer game) =>
        Ui.Group("Bombing",
            Sight().Hidden().As(out game.aimPanel),
            Ui.Group("TapHint",
                Ui.Hint(Gesture.Tap).Pinned(Anchor.Centre, 0, -85),
                Ui.Text("点击房子 炸掉它!", TypeScale.Large).Pinned(Anchor.Bottom, 0, 410)).Hidden().As(out game.destroyHelpPanel),
            Ui.Group("Shots",
                Ui.Row(12, [.. Enumerable.Range(0, FinishObjectDestroyer.VolleySize).Select(_ => Shot())]).Named("Bombs")
                    .Padded(new(44, 20)).On(Look.Paper.Raised(Shape.Round, 10)).Pinned(Anchor.Bottom, 0, 210).SpringingIn()
                    .As(out game.bombRoot).As(out game.cntShotsIcon),
                Widgets.VideoButton("MoreBombsButton", game.VideoForShots,
                    Ui.Icon(Icons.Bomb, 116),
                    Ui.Text($"+{FinishObjectDestroyer.VolleySize}", TypeScale.Title))
                    .Pinned(Anchor.Bottom, 0, 380).As(out game.shotsVideoBtn),
                Widgets.DeclineButton("NoThanksButton", Icons.Next, game.NoThanks)
                    .Pinned(Anchor.Bottom, 0, 180).As(out game.noThanksBtn))
                .Hidden().As(out game.shotsPanel));

    /// <summary>
    /// Stacks a faint black copy of the icon over the coloured one. Child order decides which
    /// covers which, so the tinted one stays last.
    /// </summary>
    static SceneObject Shot() =>
        Ui.Group("Shot",
            Ui.Icon(Icons.Bomb, BombSize),
            Ui.Icon(Icons.Bomb, BombSize).Tinted(Color.Black.WithAlpha(0.18f))).Sized(BombSize);

    /// <summary>Lies on the building's foot, where a shot brings down the most.</summary>
    static SceneObject Sight()
    {
        var tick = new Shape(Palette.Gold, Shape.Round) { Outline = 4, OutlineColor = Palette.Ink };
        // Each tick is moved 28 units outward from its edge of the ring, so that 42 of its 70
        // units lie inside. As children of the ring, the ticks turn with it.
        return Ui.Box(new(Palette.Ink.WithAlpha(0.25f), Shape.Round) { Outline = 12, OutlineColor = Palette.Gold },
            Ui.Box(tick).Sized(20, 70).Pinned(Anchor.Top, 0, 28),
            Ui.Box(tick).Sized(20, 70).Pinned(Anchor.Bottom, 0, -28),
            Ui.Box(tick).Sized(70, 20).Pinned(Anchor.Left, -28),
            Ui.Box(tick).Sized(70, 20).Pinned(Anchor.Right, 28))
            .Named("Sight").Sized(240).Pinned(Anchor.Centre, 0, -30).Spinning(40);
    }
}
