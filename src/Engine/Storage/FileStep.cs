namespace Barrow.Engine;

/// <summary>One step that a write takes on disk, each of which the file layer may be made to refuse.</summary>
public enum FileStep
{
    Write,
    Flush,
    Rename,
    Link,
    Delete,
    FlushFolder,
}
