/*
 * Formats each event as one line of plain words and writes it to the log under a common tag.
 */
using static System.FormattableString;

namespace Barrow.Desktop;

/// <summary>Stands in for the outside analytics service: its events go to the log and no further.</summary>
public sealed class LoggedAnalytics : IAnalyticsService
{
    public const string Tag = "[Analytics service] ";

    public void Start(string build) => Write($"start {build}");

    public void Design(string name, float? value) => Write($"design {name} {value}");

    public void Progression(ProgressionStatus status, string name, int? score) => Write($"progression {status} {name} {score}");

    public void Business(string currency, int hundredths, string itemType, string itemId, string cartType) =>
        Write($"business {currency} {hundredths} {itemType} {itemId} {cartType}");

    public void ResourceGained(string currency, float amount, string itemType, string itemId) =>
        Write($"resource {currency} {amount} {itemType} {itemId}");

    /// <summary>
    /// Taking a FormattableString puts off the formatting, so that 1.5 keeps its point in any
    /// culture. A null formats as nothing, and the trim removes the space it leaves at the end of
    /// the line.
    /// </summary>
    static void Write(FormattableString line) => Log.Info(Tag + Invariant(line).TrimEnd());
}
