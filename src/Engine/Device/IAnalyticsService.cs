namespace Barrow.Engine;

/// <summary>How far a player has got with a level.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>The client of an outside analytics service, which batches and delivers the events by itself.</summary>
public interface IAnalyticsService
{
    void Start(string build);

    void Design(string name, float? value);

    void Progression(ProgressionStatus status, string name, int? score);

    void Business(string currency, int hundredths, string itemType, string itemId, string cartType);

    /// <summary>The player has gained some of a currency of the game.</summary>
    void ResourceGained(string currency, float amount, string itemType, string itemId);
}
