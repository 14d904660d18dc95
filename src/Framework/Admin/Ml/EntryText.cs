/*
 * Turns one history record into lines of text by asking it for each of four kinds of detail. The
 * groups are joined in a fixed order: identifier, level, time, advertisement. A detail that the
 * entry lacks adds no lines, so an entry with none of them gives an empty array. The colour tags
 * in the lines need a label that reads rich text.
 */
using Mivo.Ml;

namespace Mivo;

/// <summary>Spells out a record of the player's history for the debug panel.</summary>
static class EntryText
{
    const int MillisecondsPerSecond = 1000;

    /// <summary>
    /// The first conditional needs Array.Empty to have a type, as two collection expressions would
    /// give it none; the others take theirs from LinesOf.
    /// </summary>
    public static string[] LinesOf(CollectionEntry entry) =>
    [
        .. entry.GetDetail<IdentifierDetail>() is { } identifier ? [$"ID: {identifier.EntryID}"] : Array.Empty<string>(),
        .. entry.GetDetail<LevelDetail>() is { } level ? LinesOf(level) : [],
        .. entry.GetDetail<TimeDetail>() is { } timer ? LinesOf(timer) : [],
        .. entry.GetDetail<AdvertisementDetail>() is { } advertisement ? LinesOf(advertisement) : [],
    ];

    static string[] LinesOf(LevelDetail level) =>
    [
        $"LevelState: <color={ColourOf(level.LevelState)}>{level.LevelState}</color>",
        $"Retried: {level.Retried}",
        $"Skipped: {level.Skipped}",
    ];

    static string[] LinesOf(TimeDetail timer) =>
    [
        $"Started At: {Stamp(timer.StartedAt)}",
        $"Finished At: {Stamp(timer.FinishedAt)}",
        $"Running: {timer.IsRunning()}",
        $"Total Duration: {timer.GetTotalDuration() / MillisecondsPerSecond} sec",
        $"Inactive Duration: {timer.GetInactiveDuration() / MillisecondsPerSecond} sec",
        $"Online Duration: {timer.GetOnlineDuration() / MillisecondsPerSecond} sec",
        $"Offline Duration: {timer.GetOfflineDuration() / MillisecondsPerSecond} sec",
    ];

    /// <summary>
    /// Each moment has a fixed colour, unlike the level's line, whose colour follows its state.
    /// </summary>
    static string[] LinesOf(AdvertisementDetail ad) =>
    [
        $"Ad Type: {ad.AdType}",
        $"Ad State: {ad.AdState}",
        $"Ad Unit ID: {ad.AdUnitID}",
        $"Churned: {ad.Churned}",
        $"Clicked: {ad.Clicked}",
        $"Context: {ad.Context}",
        $"Rewarded: {ad.Rewarded}",
        $"NetworkName: {ad.NetworkName}",
        $"PlacementID: {ad.PlacementID}",
        $"Price: {ad.Price}",
        $"Priority: {ad.Priority}",
        $"Requested At: <color=#ffff00ff>{Stamp(ad.RequestedAt)}</color>",
        $"Load Success At: <color=#008000ff>{Stamp(ad.LoadSuccessAt)}</color>",
        $"Load Fail At: <color=#ff0000ff>{Stamp(ad.LoadFailAt)}</color>",
        $"Trigger At At: <color=#00ffffff>{Stamp(ad.TriggeredAt)}</color>",
        $"Impression At: <color=#00ff00ff>{Stamp(ad.ImpressionAt)}</color>",
        $"Expired At: <color=#808080ff>{Stamp(ad.ExpiredAt)}</color>",
        $"Dismissed At: <color=#808000ff>{Stamp(ad.DismissedAt)}</color>",
    ];

    /// <summary>
    /// Unset is tested before conversion, so it shows as dashes and not as a date; other times
    /// follow the current culture's format.
    /// </summary>
    static string Stamp(long time) => time == Timestamp.Unset ? "---" : $"{time.ToDateTime()}";

    /// <summary>
    /// A state that is not listed falls to grey instead of making the switch throw.
    /// </summary>
    static string ColourOf(LevelState state) => state switch
    {
        LevelState.NotStarted => "#ffff00ff",
        LevelState.Running => "#0000ffff",
        LevelState.Success => "#008000ff",
        LevelState.Failed => "#ff0000ff",
        LevelState.Churned => "#808000ff",
        _ => "#c0c0c0ff",
    };
}
