namespace Barrow.Desktop;

/// <summary>Tells web addresses from everything else that outside input might name, such as a file or a program.</summary>
static class WebAddress
{
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
