/*
 * Lists the objects of the credits scene: its master, a canvas with one page, and the fader.
 * GameContent registers Build under the scene's name, and the back button leads to the main menu
 * through the master.
 */
using static Barrow.Game.Content.MenuWidgets;

namespace Barrow.Game.Content;

/// <summary>The scene that says who made the game, and with what.</summary>
public static class CreditsScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var fader = Widgets.Fader(out var sceneFader);
        // Made before the page, whose back button takes a method of this same object, and after
        // the fader, which it holds.
        var master = new CreditsMaster { sceneFader = sceneFader };
        var card = Ui.Card(
            GlossedTitle("制作名单", LocStrings.btn_credits),
            Credit("设计、美术与音乐", LocStrings.credits_made_by, $"{App.Product.Name} 团队"),
            Credit("开源软件", LocStrings.credits_libraries, ".NET · SDL · Silk.NET · Skia\nJitter2 · Apache Thrift"),
            Glossed("感谢游玩!", LocStrings.credits_thanks, TypeScale.Large));

        return
        [
            new SceneObject("CreditsMaster").With(master),
            Ui.Canvas("CreditsCanvas", Ui.Page("Credits",
                Glow(1300).At(0, 560),
                Ui.Icon(Icons.Logo, 640).Pinned(Anchor.Centre, 0, 560).SpringingIn(),
                card.At(0, -280).SpringingIn(delay: 0.1f),
                Ui.Text($"v{App.Product.Version}", TypeScale.Small).Pinned(Anchor.Bottom, 0, Ui.Margin),
                BackButton(master.GoToMainMenu))),
            fader,
        ];
    }

    /// <summary>
    /// A role is given with a LocStrings key, while the names have none and appear as written.
    /// </summary>
    static SceneObject Credit(string role, string key, string names) =>
        Ui.Column(12, Glossed(role, key, TypeScale.Body), Ui.Text(names, 48, Palette.Gold)).Inset();
}
