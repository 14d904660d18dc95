/*
 * Holds the record of one advertisement request: its kind and state, where it came from, its
 * price, some flags and a stamp for the steps it went through. The properties read and write the
 * fields directly and nothing ties state to stamps, so a caller that moves AdState on must also
 * set the matching stamp. Changes reach storage only through the inherited Save. MLFeaturesMVP
 * reads the price and the stamps, not the state.
 */
using System.Text.Json.Serialization;

namespace Mivo.Ml;

/// <summary>The kinds of advertisement, numbered as the history stores them.</summary>
public enum AdType { Banner = 0, Rewarded = 1, Interstitial = 2 }

/// <summary>The steps of an advertisement's life.</summary>
public enum AdState
{
    /// <summary>
    /// Zero, so a new detail begins here without being set.
    /// </summary>
    NotStarted = 0,
    Requested = 1,
    LoadingSuccessful = 2,
    /// <summary>
    /// The numbers do not measure progress: this state and Expired rank above LoadingSuccessful, so
    /// compare states by name and not by size.
    /// </summary>
    LoadingFailed = 3,
    Expired = 4,
    Triggered = 5,
    Impression = 6,
    FailedToWatched = 7,
    Dismissed = 8,
}

/// <summary>What became of one request for an advertisement, and when.</summary>
public sealed class AdvertisementDetail() : MLDataDetail(DefaultDetailTag)
{
    /// <summary>
    /// Entries store this tag, and MLDataDetail.Resolve picks the type by it. If it changed,
    /// details stored under the old tag would load as plain MLDataDetail and no longer be found as
    /// advertisements.
    /// </summary>
    public const string DefaultDetailTag = "mivo-advertisement-detail";

    /// <summary>
    /// Reads as Banner until it is set, because that is the zero value.
    /// </summary>
    [JsonInclude] AdType _adType;
    [JsonInclude] AdState _adState;
    [JsonInclude] string _adUnitID = "";
    [JsonInclude] string _networkName = "";
    [JsonInclude] string _placementID = "";
    [JsonInclude] int _priority;
    /// <summary>
    /// Counts as revenue once set, since RevenueUpto adds it without looking at state or stamps.
    /// </summary>
    [JsonInclude] float _price;
    [JsonInclude] bool _clicked;
    [JsonInclude] bool _rewarded;
    [JsonInclude] bool _churned;
    [JsonInclude] string _context = "";
    [JsonInclude] int _ruledOutTriggerCount;
    /// <summary>
    /// All stamps begin as Timestamp.Unset; MLFeaturesMVP takes only a positive value as a step
    /// that happened.
    /// </summary>
    [JsonInclude] long _requestedAt = Timestamp.Unset;
    [JsonInclude] long _loadSuccessAt = Timestamp.Unset;
    [JsonInclude] long _loadFailAt = Timestamp.Unset;
    [JsonInclude] long _expiredAt = Timestamp.Unset;
    /// <summary>
    /// Marks the ad as shown for the counts and rates, and is the point from which the player's
    /// return is timed.
    /// </summary>
    [JsonInclude] long _triggeredAt = Timestamp.Unset;
    [JsonInclude] long _impressionAt = Timestamp.Unset;
    /// <summary>
    /// While this is unset on a triggered ad, the ad counts as one the player exited on.
    /// </summary>
    [JsonInclude] long _dismissedAt = Timestamp.Unset;
    /// <summary>
    /// Starts true, unlike the other flags, so it has to be cleared where no renewal is wanted.
    /// </summary>
    [JsonInclude] bool _autoRefresh = true;

    public AdType AdType { get => _adType; set => _adType = value; }

    public AdState AdState { get => _adState; set => _adState = value; }

    public string AdUnitID { get => _adUnitID; set => _adUnitID = value; }

    public string NetworkName { get => _networkName; set => _networkName = value; }

    public string PlacementID { get => _placementID; set => _placementID = value; }

    public int Priority { get => _priority; set => _priority = value; }

    public float Price { get => _price; set => _price = value; }

    public bool Clicked { get => _clicked; set => _clicked = value; }

    public bool Rewarded { get => _rewarded; set => _rewarded = value; }

    /// <summary>The next request came while this video was still under way.</summary>
    public bool Churned { get => _churned; set => _churned = value; }

    public string Context { get => _context; set => _context = value; }

    public int RuledOutTriggerCount { get => _ruledOutTriggerCount; set => _ruledOutTriggerCount = value; }

    public long RequestedAt { get => _requestedAt; set => _requestedAt = value; }

    public long LoadSuccessAt { get => _loadSuccessAt; set => _loadSuccessAt = value; }

    public long LoadFailAt { get => _loadFailAt; set => _loadFailAt = value; }

    public long ExpiredAt { get => _expiredAt; set => _expiredAt = value; }

    public long TriggeredAt { get => _triggeredAt; set => _triggeredAt = value; }

    public long ImpressionAt { get => _impressionAt; set => _impressionAt = value; }

    public long DismissedAt { get => _dismissedAt; set => _dismissedAt = value; }

    /// <summary>A banner that ends is followed at once by a new entry.</summary>
    public bool AutoRefresh { get => _autoRefresh; set => _autoRefresh = value; }
}
