namespace Barrow.Game.Content;

/// <summary>Pieces of interface that several of the game's screens have.</summary>
public static class Widgets
{
    const int FaderOrder = 1000;
    const float FadeInSeconds = 0.4f;

    public static SceneObject Fader(out SceneFader fader)
    {
        fader = new() { img = new Image { Color = Color.Black }, fadeInTime = FadeInSeconds };
        return Ui.Canvas("SceneFader", FaderOrder, Ui.Group("Overlay").With(fader.img)).With(fader);
    }

    /// <summary>The player's coins, in the corner where every screen has them.</summary>
    public static SceneObject Coins(out Label count) =>
        Ui.Counter(Icons.Coin, out count).Named("Coins").Pinned(Anchor.TopRight, -Ui.Margin, -60);

    /// <summary>A place for each chest key, under the coins. Each child is a toggle that shows its key.</summary>
    public static SceneObject Keys() =>
        Ui.Row(4, [.. Enumerable.Range(0, GameMaster.MaxKeys).Select(_ => KeyPlace())]).Named("Keys").Padded(new(14, 6))
            .On(Look.Well).Pinned(Anchor.TopRight, -Ui.Margin, -176);

    /// <summary>A hand that shows a gesture, over a few words that name it.</summary>
    public static SceneObject Hint(string name, Gesture gesture, string words) =>
        Ui.Column(0, Ui.Hint(gesture), Ui.Text(words, TypeScale.Large)).Named(name).Pinned(Anchor.Bottom, 0, 50).SpringingIn();

    /// <summary>The golden button that plays a video for what it shows.</summary>
    public static SceneObject VideoButton(string name, Action clicked, params ReadOnlySpan<SceneObject> reward) =>
        Ui.Tile(clicked, Look.Reward, Ui.Row(20, [Ui.Icon(Icons.Video, 116), .. reward])).Named(name).Sized(720, 200).Pulsing();

    /// <summary>The smaller button that turns an offer down.</summary>
    public static SceneObject DeclineButton(string name, Sprite icon, Action clicked) =>
        Ui.Button("不了,谢谢", icon, clicked, Look.Quiet).Named(name).SpringingIn();

    static SceneObject KeyPlace()
    {
        var key = Ui.Icon(Icons.Key, 76).SpringingIn();
        return Ui.Icon(Icons.KeySlot, 74).Add(key).With(new Toggle { Mark = key, Enabled = false });
    }
}
