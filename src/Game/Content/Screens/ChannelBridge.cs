using Vumo;

namespace Barrow.Game.Content;

/// <summary>The store channel's object, with the interface that it shows over every scene.</summary>
static class ChannelBridge
{
    // The tile lies just over the menu, and the quit dialog over anything that a scene shows.
    const int TileOrder = 5, QuitOrder = 25_000, ToastOrder = 30_000;
    const int TilePictureSize = 200;

    // Below the counters and the level's title, which the player still needs.
    const int NoticeWidth = 900, NoticeTop = 500;

    public static SceneObject Build(ChannelSettings settings)
    {
        // Nothing is drawn here and no press stops here: an advertisement, if there is one, is the platform's own view.
        var nativeAd = Ui.Group("load_msg").Wide(900).Tall(0).Pinned(Anchor.Bottom, 0, Ui.Margin);
        var tile = Tile(out var pushItem);
        var toast = Toast(out var floatText);
        var quit = Ui.Canvas("QuitCanvas", QuitOrder);
        var bridge = new VumoManager
        {
            crashReporterId = settings.CrashReporterId,
            load_msg = nativeAd.Rect,
            quitObj = quit,
            floatText = floatText,
            pushItem = pushItem,
        };

        return new SceneObject(nameof(VumoManager),
                Ui.Canvas("AdCanvas", TileOrder, nativeAd, tile),
                quit.Add(QuitDialog(bridge)),
                Ui.Canvas("ToastCanvas", ToastOrder, toast, SaveNotice()))
            .With(new VumoChannel { isTest = settings.Test, isPingCe = settings.Review }, bridge);
    }

    static SceneObject QuitDialog(VumoManager bridge) =>
        Ui.Modal("QuitDialog",
            Ui.Title("退出游戏"),
            Ui.Text("确定要退出游戏吗？", TypeScale.Large),
            Ui.Space(4),
            Ui.Button("继续游戏", Icons.Play, bridge.CloseQuit).Named("CancelButton"),
            Ui.Button("退出", Icons.Exit, bridge.QuitGame, Look.Danger));

    static SceneObject Toast(out UIFloatText floatText)
    {
        var bubble = Ui.Bubble("").Pinned(Anchor.Centre, 0, 290).As(out Label label);
        return Ui.Group("FloatText", bubble).With(new UIFloatText { txt = label, bubble = bubble }, out floatText);
    }

    static SceneObject SaveNotice()
    {
        var sheet = Ui.Paragraph(out var label).Wide(NoticeWidth).Pinned(Anchor.Top, 0, -NoticeTop).Named("SaveNotice");
        return Ui.Group("SaveNoticeHolder", sheet).With(new SaveNotice { text = label, sheet = sheet });
    }

    static SceneObject Tile(out PushItem pushItem)
    {
        var player = new VideoPlayer(TilePictureSize, TilePictureSize);
        var screen = Ui.Picture(player.Texture, TilePictureSize, TilePictureSize)
            .Add(Ui.Picture(null, TilePictureSize, TilePictureSize).Named("Icon").As(out Image icon));
        var tile = Ui.Tile(null, Look.Reward, screen, Ui.Text("热门推荐", TypeScale.Small))
            .Padded(new(20, 20, 20, 16)).Pinned(Anchor.Left, Ui.Margin, 300).As(out Button button);

        pushItem = new() { mediaPlayer = player, pushKey = XyxManager.VideoList, bindObj = tile, iconRawImage = icon };
        button.Clicked += pushItem.OnClick;
        return Ui.Group("PushItem", tile).With(player, pushItem);
    }
}
