namespace Barrow.Game;

/// <summary>Names for the first three themes.</summary>
public enum LevelThemes { THEME_1 = 0, THEME_2 = 1, THEME_3 = 2 }

/// <summary>Holds the scene's themes, and selects the one that a level names.</summary>
public sealed class ThemeManager : Component
{
    public required IReadOnlyList<GameTheme> themes;

    public static ThemeManager Instance => Sole<ThemeManager>.Required;

    public GameTheme? CurrentTheme { get; private set; }

    public GameTheme? GetTheme(int themeNumber) => themes.FirstOrDefault(theme => theme.themeNumber == themeNumber);

    public GameTheme? GetCurrentTheme() => CurrentTheme;

    /// <summary>The first theme stands in for one that does not exist.</summary>
    public GameTheme SetCurrentTheme(int themeNumber)
    {
        CurrentTheme = GetTheme(themeNumber);
        if (CurrentTheme is null)
            Log.Warning($"There is no theme {themeNumber}.");
        return CurrentTheme ??= themes[0];
    }

    /// <summary>Selects the theme, and gives the scene its sky and its fog.</summary>
    public GameTheme ShowTheme(int themeNumber)
    {
        var theme = SetCurrentTheme(themeNumber);
        Camera.Main.Object.Child("Quad").Get<MeshRenderer>().Material = theme.background;
        Scene.Get<Fog>().Color = theme.fogColor;
        return theme;
    }

    protected override void OnCreated() => Sole<ThemeManager>.ClaimOrDestroy(this);
}
