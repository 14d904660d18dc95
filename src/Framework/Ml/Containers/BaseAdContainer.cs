/*
 * Follows an advertisement through its states, one entry per request. AdRequested opens an entry
 * if the current one is used, and the later calls stamp their times and pass through Enter, which
 * sets the state, runs the timer and writes the entry. A video is expected to go from requested to
 * loaded, triggered and impression, while a banner skips the trigger and ends at its impression.
 * Expect compares the state before a step with the allowed ones and reports a mismatch.
 */
namespace Mivo.Ml;

/// <summary>One entry for each request of one kind of advertisement, timed from the request to the advertisement's end.</summary>
public abstract class BaseAdContainer(AdType kind) : BaseCollectionContainer
{
    protected AdvertisementDetail Ad => Current.Advertisement;

    bool IsVideo => kind != AdType.Banner;

    public override CollectionEntry CreateEntry() => EntryOf(new TimeDetail(), new AdvertisementDetail { AdType = kind });

    public void AdRequested(string adUnitID)
    {
        // An entry that has not started yet is used as it is, so a newly opened one is not left
        // behind empty.
        if (Ad.AdState != AdState.NotStarted)
        {
            // A running timer means that the previous advertisement never reached its end. It is
            // closed and saved now, because OpenEntry replaces Current. Only videos count as
            // churned.
            if (Current.Timer.IsRunning())
            {
                Current.Timer.Stop();
                Ad.Churned = IsVideo;
                Current.SaveDetails();
            }

            OpenEntry();
        }

        (Ad.AdState, Ad.AdUnitID, Ad.RequestedAt) = (AdState.Requested, adUnitID, Timestamp.Now);
        Current.Timer.Start();
        Write(Current);
    }

    public virtual void AdLoaded()
    {
        Expect("Loaded Called", AdState.Requested);
        Ad.LoadSuccessAt = Timestamp.Now;
        Enter(AdState.LoadingSuccessful, "Loaded Called");
    }

    public virtual void AdFailed()
    {
        Expect("Failed Called", AdState.Requested, AdState.Triggered);
        // Read before Enter overwrites the state. From Requested the failure is stamped as a
        // failed load; from Triggered it is stamped as a dismissal and becomes FailedToWatched.
        var whileLoading = Ad.AdState is AdState.Requested or AdState.NotStarted;
        if (whileLoading)
            Ad.LoadFailAt = Timestamp.Now;
        else
            Ad.DismissedAt = Timestamp.Now;
        Enter(whileLoading ? AdState.LoadingFailed : AdState.FailedToWatched, "failed", isFinal: true);
    }

    public void AdTriggered(string context)
    {
        Expect("triggered", AdState.LoadingSuccessful);
        (Ad.TriggeredAt, Ad.Context) = (Timestamp.Now, context);
        Enter(AdState.Triggered, "triggered");
    }

    // A banner is not triggered before its impression, nor dismissed after it.
    public virtual void AdImpression(string adNetwork, string placementId, double revenue, int priority)
    {
        Expect("impression happened", IsVideo ? AdState.Triggered : AdState.LoadingSuccessful);
        (Ad.ImpressionAt, Ad.NetworkName, Ad.PlacementID) = (Timestamp.Now, adNetwork, placementId);
        (Ad.Price, Ad.Priority) = ((float)revenue, priority);
        // Final for a banner, whose timer stops here; a video's timer runs on.
        Enter(AdState.Impression, "impression happened", isFinal: !IsVideo);
    }

    public void AdClicked()
    {
        // Banners are exempt because their timer has already stopped at the impression, before a
        // click can come.
        ComplainIf(IsVideo && !Current.Timer.IsRunning(), $"{kind} ad clicked while it was not active.");
        Ad.Clicked = true;
        Write(Current);
    }

    protected void Expect(string step, params ReadOnlySpan<AdState> states) =>
        ComplainIf(!states.Contains(Ad.AdState), $"{kind} ad {step} from a faulty state. Previous State: {Ad.AdState}");

    /// <summary>A timer that was never started is started here; a named step complains of that.</summary>
    protected void Enter(AdState state, string? step = null, bool isFinal = false)
    {
        Ad.AdState = state;
        // Checked before the stop below, so that even an entry whose first step is final has a
        // started timer to stop.
        if (!Current.Timer.IsStarted())
        {
            ComplainIf(step is not null, $"{kind} ad {step} before its timer started.");
            Current.Timer.Start();
        }

        if (isFinal)
            Current.Timer.Stop();
        // Written last, so that the stored entry holds the new state and, for a final one, the
        // stopped timer.
        Write(Current);
    }
}
