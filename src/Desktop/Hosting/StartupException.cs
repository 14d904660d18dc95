namespace Barrow.Desktop;

/// <summary>A reason why the game cannot start, worded as the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    internal static StartupException Unwritable(string folder, Exception failure) =>
        new($"Cannot write to the data folder {folder}: {failure.Message}");
}
