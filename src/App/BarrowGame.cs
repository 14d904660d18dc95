using Barrow.Desktop;
using Barrow.Game.Content;

namespace Barrow;

/// <summary>Barrow, wired together: the same game for the player's window, the playtests and the tests.</summary>
public static class BarrowGame
{
    public static GameDefinition Definition { get; } = new(new("Barrow", "com.mivo.barrow", "1.0.0"), GameContent.SetUp)
    {
        HasStarted = GameContent.HasStarted,
    };

    /// <summary>The game with the phone's stand-ins and no window, ready for its first step.</summary>
    public static App CreateApp(AppOptions options) => Definition.CreateApp(options);
}
