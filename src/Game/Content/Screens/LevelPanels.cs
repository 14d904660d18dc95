/*
 * Builds the panels for pausing, losing, rating and notices, each as a tree of controls with its
 * behaviour object attached. The behaviour is created before the tree where buttons need its
 * methods or where out parameters fill its fields. Rate and Notification also move through
 * animators, which wait for triggers by name. The notification's outer group stays active while
 * its banner is hidden; the other panels are hidden whole.
 */
namespace Barrow.Game.Content;

/// <summary>The panels that open over a level. Each starts hidden.</summary>
public static class LevelPanels
{
    const float SlideSeconds = 0.3f;
    const float NotificationTravel = 480;

    public static SceneObject Pause(GameMaster master) =>
        Ui.Modal("PausePanel",
            Ui.Title(out var caption),
            Ui.Space(8),
            Ui.Button("继续游戏", Icons.Play, master.Resume).Named("ResumeButton"),
            Ui.Button("重新开始", Icons.Retry, master.RestartLevel, Look.Quiet).Named("RestartButton"))
        .With(new PausePanel { pauseText = caption }).Hidden();

    public static SceneObject Revive(GameMaster master)
    {
        // Must come before the tree, which stores the timer ring and both buttons in this object's
        // fields and binds its methods to them.
        var panel = new LosePanel { gameMaster = master };
        return Ui.Group("LosePanel",
            Ui.Modal(LosePanel.CardName,
                Ui.Title("就差一点!", Look.Danger),
                Ui.RingTimer(out panel.timerImg, 400, Ui.Icon(Icons.Heart, 210).Pulsing(0.08f)),
                Widgets.VideoButton("ReviveButton", panel.Retry, Ui.Text("复活", TypeScale.Title), Ui.Icon(Icons.Heart))
                    .As(out panel.retryBtn),
                Widgets.DeclineButton("GiveUpButton", Icons.Retry, panel.GoToMainMenu).As(out panel.exitBtn)))
            .With(panel).Hidden();
    }

    public static SceneObject Lose(GameMaster master)
    {
        // Offers no second chance: there is no timer or video button, and the one button calls
        // GoToMainMenu, as giving up does in Revive.
        var panel = new LosePanelNoRevive { gameMaster = master };
        var heart = Ui.Icon(Icons.Heart, 300);
        return Ui.Group("LosePanelNoRevive",
            Ui.Modal(LosePanelNoRevive.CardName,
                Ui.Title("挑战失败", Look.Danger),
                heart.Add(Ui.Icon(Icons.Close, 140).Pinned(Anchor.Centre, 0, 8)),
                Ui.Button("再试一次", Icons.Retry, panel.GoToMainMenu).Named("RetryButton").Pulsing()))
            .With(panel).Hidden();
    }

    public static SceneObject Rate(WinPanel winPanel)
    {
        var panel = new RatePanel { winPanel = winPanel };
        // The stars spring in one after another, 0.1 s apart: the first after 0.2 s, the fifth
        // after 0.6 s.
        var card = Ui.Card(
            Ui.Title("玩得开心吗?"),
            Ui.Row(8, [.. Enumerable.Range(0, 5).Select(star => Ui.Icon(Icons.Star, 140).SpringingIn(0.2f + 0.1f * star))]),
            Ui.Button("去评分", Icons.Heart, panel.RateGame).Named("RateButton"),
            Ui.CloseButton(panel.Exit));
        // Show has no trigger, while Hide waits for its own and takes the card's scale down to 0.
        card.With(new Animator(
            new("Show", seconds => card.Scaled(Ease.OutBack(seconds / SlideSeconds))) { Seconds = SlideSeconds },
            new("Hide", seconds => card.Scaled(1 - Ease.InQuad(seconds / SlideSeconds)))
            {
                Trigger = "Hide",
                Seconds = SlideSeconds,
            }));
        return Ui.Group("RatePanel", card).With(new Image { Color = Palette.Shade }, panel).Blocking().Hidden();
    }

    /// <summary>A banner that waits above the screen.</summary>
    public static SceneObject Notification()
    {
        var banner = Ui.Plate(Look.Card, Ui.Row(Ui.Icon(Icons.Bell), Ui.Text(out var text))).Pinned(Anchor.Top, 0, 200).Hidden();
        var panel = new NotificationPanel { uiText = text };
        // The animator sits on the outer group and only the banner is switched off, so it can
        // still take the Show trigger while nothing is visible.
        return Ui.Group("NotificationPanel", banner).With(panel, new Animator(
            new("Hidden") { Entered = () => banner.Active = false },
            new("Show", seconds => Slide(Ease.OutBack(seconds / SlideSeconds)))
            {
                Trigger = "Show",
                Seconds = SlideSeconds,
                Entered = () => banner.Active = true,
            },
            new("Hide", seconds => Slide(1 - Ease.InQuad(seconds / SlideSeconds)))
            {
                Trigger = "Hide",
                Seconds = SlideSeconds,
                Next = "Hidden",
                Left = panel.OnFinishHiding,
            }));

        // Share 0 is the waiting place and share 1 lies 480 units below it. OutBack overshoots, so
        // on its way in the banner dips a little too far and settles back; InQuad makes it leave
        // slowly at first.
        void Slide(float share) => banner.At(0, -NotificationTravel * share);
    }
}
