namespace Barrow.Playtest;

/// <summary>Finds the way through the consent screen, from the menu of a level.</summary>
public static class ConsentPilot
{
    /// <summary>Taps from the menu, through the settings, to the screen's first page.</summary>
    public static void OpenConsent(this Playthrough game) => game.TapThrough("SettingsButton", "ConsentButton");

    /// <summary>Gives both consents, which starts the login, and goes back to the menu.</summary>
    public static void GiveConsent(this Playthrough game)
    {
        game.OpenConsent();
        game.TapThrough("AcceptAllButton", "CloseButton");
    }

    /// <summary>Taps the buttons in turn. Of several with one name, it is the one that nothing covers.</summary>
    public static void TapThrough(this Playthrough game, params string[] names)
    {
        foreach (var name in names)
        {
            game.RunUntil(() => Reachable(name) is not null, goal: name);
            game.Tap(Reachable(name)!);
            game.Run(UiMotion.EntranceSeconds);
        }
    }

    static Control? Reachable(string name) => AppDriver.ReachableControls().Find(control => control.Object.Name == name);
}
