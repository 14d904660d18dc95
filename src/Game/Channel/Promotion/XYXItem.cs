namespace Vumo;

/// <summary>A promoted game: its picture or video, what a tap opens and how, and where showings and taps are reported.</summary>
public sealed class XYXItem
{
    public string? icon, image, linkUrl, open, param, adShowUrl, adClickUrl;
}
