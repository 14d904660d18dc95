namespace Barrow.Engine;

/// <summary>
/// A file is there, but this user may not read it. That is no damage: the game stops rather than set the file aside or
/// start afresh over it.
/// </summary>
public sealed class UnreadableFileException(string path, Exception cause)
    : Exception(
        $"Cannot read {path}: {cause.Message} Nothing was changed; let this user read it, or use another data folder.", cause);
