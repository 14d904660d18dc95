using System.Text.Json.Serialization;

namespace Mivo;

/// <summary>What lets the next login carry on as the same user.</summary>
public sealed class UserLoginData(string authToken, string mivoUserId, string deviceToken)
{
    [JsonInclude] string _authToken = authToken;
    [JsonInclude] string _mivoUserId = mivoUserId;
    [JsonInclude] string _deviceToken = deviceToken;

    public UserLoginData() : this("", "", "") { }

    public string AuthToken => _authToken;
    public string MivoUserID => _mivoUserId;
    public string DeviceToken => _deviceToken;
}

/// <summary>What the player has agreed to.</summary>
public sealed class UserConsentData
{
    [JsonInclude] bool _adConsent;
    [JsonInclude] bool _analyticsConsent;
    [JsonInclude] bool _consentApplicabilityCollected;
    [JsonInclude] bool _consentApplicabilityResponseReceived;

    public bool AdConsent { get => _adConsent; set => _adConsent = value; }
    public bool AnalyticsConsent { get => _analyticsConsent; set => _analyticsConsent = value; }

    public bool ConsentApplicabilityCollected
    {
        get => _consentApplicabilityCollected;
        set => _consentApplicabilityCollected = value;
    }

    public bool ConsentApplicabilityResponseReceived
    {
        get => _consentApplicabilityResponseReceived;
        set => _consentApplicabilityResponseReceived = value;
    }
}

/// <summary>The analytics that the backend has not taken, as they were stored; see <see cref="StoredQueue"/>.</summary>
public sealed class RequestBufferData(string requestBuffer)
{
    [JsonInclude] string _requestBuffer = requestBuffer;

    public RequestBufferData() : this("") { }

    public string RequestBuffer { get => _requestBuffer; set => _requestBuffer = value; }
}
