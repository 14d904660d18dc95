/*
 * Records how a full-screen ad ends: expiry is expected after a successful load, dismissal after
 * an impression, and both are entered as final states with their time set beforehand. The sealed
 * classes supply a kind and a storage key, and rewarded videos a reward flag as well.
 */
namespace Mivo.Ml;

/// <summary>The history of full-screen advertisements, which can expire and are dismissed.</summary>
public abstract class BaseVideoAdContainer(AdType kind) : BaseAdContainer(kind)
{
    public void AdExpired()
    {
        Expect("expired", AdState.LoadingSuccessful);
        Ad.ExpiredAt = Timestamp.Now;
        Enter(AdState.Expired, "expired", isFinal: true);
    }

    public void AdDismissed()
    {
        Expect("dismissed", AdState.Impression);
        Ad.DismissedAt = Timestamp.Now;
        Enter(AdState.Dismissed, "dismissed", isFinal: true);
    }
}

/// <summary>The history of interstitials.</summary>
public sealed class InterstitialAdContainer() : BaseVideoAdContainer(AdType.Interstitial)
{
    public override string ContainerKey => "interstitial-ad-container";
}

/// <summary>The history of rewarded videos.</summary>
public sealed class RewardedAdContainer() : BaseVideoAdContainer(AdType.Rewarded)
{
    public override string ContainerKey => "rewarded-ad-container";

    /// <summary>
    /// A reward while the timer is not running is logged but still recorded.
    /// </summary>
    public void AdRewarded()
    {
        ComplainIf(!Current.Timer.IsRunning(), $"{AdType.Rewarded} ad rewarded while it was not active.");
        Ad.Rewarded = true;
        Write(Current);
    }
}
