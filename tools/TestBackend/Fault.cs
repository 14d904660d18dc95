namespace Barrow.TestBackend;

/// <summary>What the backend can be told to do in place of answering a call.</summary>
public enum Fault
{
    HttpError,
    Redirect,
    DropConnection,
    Garbage,

    /// <summary>Takes the call, then drops the connection before the reply.</summary>
    LoseReply,

    /// <summary>Says nothing until the client gives up.</summary>
    Silence,

    /// <summary>A well-formed reply with neither a result nor an error.</summary>
    EmptyResult,

    /// <summary>A few bytes that declare a map so large that its size in bytes overflows 32 bits.</summary>
    HugeMap,

    /// <summary>The answer "true" and 64 MB of padding, compressed to almost nothing.</summary>
    CompressionBomb,
}

/// <summary>A call as it came over the wire, and when by the game's clock.</summary>
public sealed record Call(string Method, DateTimeOffset Time, IReadOnlyDictionary<string, string> Headers, byte[] Body);
