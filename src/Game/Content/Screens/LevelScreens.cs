namespace Barrow.Game.Content;

/// <summary>What main and bonus levels share: the menu, the display in play, and the pause and lose panels.</summary>
public static class LevelScreens
{
    /// <summary>In play the level's title is small, under the count, where it clears the road at every stack height.</summary>
    const float TitleScale = 0.6f;

    /// <summary>A badge's least size in the kit: a title scaled about its middle is moved by the share it shrinks.</summary>
    const float BadgeWidth = 290, BadgeHeight = 108;

    /// <summary>Builds the screens and hands their parts to the master. Panels added to the result lie on top.</summary>
    public static SceneObject Build(GameMaster master, Sprite scoreIcon, Action showHelp, out SceneObject scorePanel) =>
        Ui.Canvas("LevelCanvas",
            Menu(master, showHelp, SettingsPanel.Build(master)).As(out master.menuCanvas),
            Display(master, scoreIcon, out scorePanel).Hidden().As(out master.gameCanvas),
            LevelPanels.Pause(master).As(out master.pausePanel),
            LevelPanels.Revive(master).As(out master.losePanel),
            LevelPanels.Lose(master).As(out master.losePanelNoRevive),
            Widgets.Fader(out master.sceneFader));

    static SceneObject Menu(GameMaster master, Action showHelp, SceneObject settings) =>
        Ui.Group("MenuCanvas",
            Ui.Group("PlayArea").Blocking().With(new PointerDetector()).As(out Image playArea),
            Ui.Group("Controls",
                Corner(Ui.IconButton(Icons.Settings, () => settings.Active = true)).Named("SettingsButton")
                    .As(out master.btnSettings),
                Widgets.Coins(out master.menuCoinsText),
                Widgets.Keys().As(out master.menuKeysCnt),
                Ui.Title(out master.levelNumberText).Pinned(Anchor.Top, 0, -320).SpringingIn(),
                Ui.Column(
                    SideButton("ShopButton", Icons.Shop, "商店", master.GoToMarket, Look.Special),
                    SideButton("ResetButton", Icons.Trash, "重置", master.ResetGame, Look.Danger).As(out var reset))
                    .Pinned(Anchor.BottomLeft, Ui.Margin, 620),
                Ui.Column(
                    SideButton("NoAdsButton", Icons.NoAds, "去广告", master.RemoveAds, Look.Danger).As(out master.btnNoAds),
                    SideButton("HelpButton", Icons.Help, "帮助", showHelp, Look.Quiet))
                    .Pinned(Anchor.BottomRight, -Ui.Margin, 620),
                Widgets.Hint("DragHint", Gesture.Drag, "左右拖动 开始游戏")).As(out var controls),
            settings)
        .With(new MenuCanvas { resetBtn = reset, canClick = playArea })
        .Moving(_ => controls.Active = !settings.Active);

    /// <summary>
    /// What shows in play, down the sides of the picture: the middle of its top is where the road runs ahead, and the level's
    /// title there would hide what comes up it.
    /// </summary>
    static SceneObject Display(GameMaster master, Sprite scoreIcon, out SceneObject scorePanel) =>
        Ui.Group("GameCanvas",
            Corner(Ui.IconButton(Icons.Pause, master.Pause)).Named("PauseButton").As(out Button pause),
            Tally(scoreIcon, out master.scoreText).Pinned(Anchor.TopLeft, Ui.Margin, -226).As(out scorePanel),
            Ui.Badge(out master.gameCanvasLevelNumberText).Scaled(TitleScale).Pinned(
                Anchor.TopLeft, Ui.Margin - BadgeWidth * (1 - TitleScale) / 2, -318 + BadgeHeight * (1 - TitleScale) / 2),
            Widgets.Coins(out master.coinsText),
            Widgets.Keys().As(out master.keysCnt))
        .With(new MobileInputs { pauseButton = pause });

    /// <summary>
    /// The level's score: all that was collected, which a bridge or the building does not take back. It says so, or it would
    /// be read as what the cart holds.
    /// </summary>
    static SceneObject Tally(Sprite icon, out Label count) =>
        Ui.Counter(icon, out count).Named("ScorePanel").Padded(new(234, 36, 0, 0))
            .Add(Ui.Text("已收集", TypeScale.Small, Palette.Gold).Pinned(Anchor.Left, 106, 0));

    static SceneObject Corner(SceneObject button) => button.Pinned(Anchor.TopLeft, Ui.Margin, -Ui.Margin);

    static SceneObject SideButton(string name, Sprite icon, string caption, Action clicked, Look look) =>
        Ui.Tile(clicked, look, Ui.Icon(icon, 104), Ui.Text(caption, TypeScale.Small)).Named(name).Sized(170, 206);
}
