using System.Text.Json.Serialization;

namespace Mivo.Ml;

/// <summary>How an attempt at a level stands. One that the player walked away from is churned.</summary>
public enum LevelState { NotStarted = 0, Running = 1, Success = 2, Failed = 3, Churned = 4, Unknown = 5 }

/// <summary>How an attempt at a level went.</summary>
public sealed class LevelDetail() : MLDataDetail(DefaultDetailTag)
{
    public const string DefaultDetailTag = "mivo-level-detail";

    [JsonInclude] LevelState _levelState;
    [JsonInclude] bool _retried;
    [JsonInclude] bool _skipped;

    public LevelState LevelState { get => _levelState; set => _levelState = value; }

    /// <summary>Resumed after a rewarded video.</summary>
    public bool Retried { get => _retried; set => _retried = value; }

    public bool Skipped { get => _skipped; set => _skipped = value; }
}
