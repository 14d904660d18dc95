/*
 * Turns the configuration text into two lists of XYXItem, keyed by the names that XyxManager looks
 * up. Load produces the root element or null, and Parse checks its shape before building any item,
 * so a caller gets either both keys or null.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vumo;

/// <summary>Reads the channel's cross-promotion configuration, which is outside input.</summary>
static class PromotionXml
{
    public static Dictionary<string, List<XYXItem>>? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text) || Load(text) is not { } root)
            return null;
        // Only the icon list is required. With two children under it and no video list, the result
        // holds a list of two and an empty list.
        if (root.Name != "root" || root.Element(XyxManager.IconList) is null)
            return null;

        var reports = root.Element("extraparam");
        // One pair of report addresses serves all items. A missing one becomes empty text, whereas
        // a missing item attribute stays null.
        var (adShowUrl, adClickUrl) = (reports?.Element("adShow")?.Value ?? "", reports?.Element("adClick")?.Value ?? "");
        return new() { [XyxManager.IconList] = Items(XyxManager.IconList), [XyxManager.VideoList] = Items(XyxManager.VideoList) };

        List<XYXItem> Items(string key) => [.. root.Element(key)?.Elements().Select(Item) ?? []];

        XYXItem Item(XElement element) => new()
        {
            icon = element.Attribute("icon")?.Value,
            image = element.Attribute("image")?.Value,
            linkUrl = element.Attribute("linkUrl")?.Value,
            open = element.Attribute("open")?.Value,
            param = element.Attribute("param")?.Value,
            adShowUrl = adShowUrl,
            adClickUrl = adClickUrl,
        };
    }

    static XElement? Load(string text)
    {
        try
        {
            // A document type declaration raises XmlException here, so such text ends as null like
            // any malformed one.
            using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit });
            return XDocument.Load(reader).Root;
        }
        catch (XmlException error)
        {
            Log.Warning($"The cross-promotion configuration is malformed: {error.Message}");
            return null;
        }
    }
}
