using System.Xml;

namespace Quorvex.Game.Online;

/// <summary>
/// Reads the country code out of a reverse-geocoding XML answer: the first result's address
/// component whose types include "country", its short name. The answer comes from outside, so the
/// reader is bounded and refuses document types and external entities.
/// </summary>
public static class ReverseGeocodeReader
{
    public const int MaxAnswerLength = 512 * 1024;

    private static readonly XmlReaderSettings s_settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxAnswerLength,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <summary>The upper-case two-letter code, or null when the answer gives none.</summary>
    public static string? CountryCode(string? xml)
    {
        if (string.IsNullOrEmpty(xml) || xml.Length > MaxAnswerLength) return null;
        try
        {
            var doc = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(new StringReader(xml), s_settings)) doc.Load(reader);
            var status = doc.GetElementsByTagName("status");
            if (status.Count == 0 || status[0]!.InnerText.Trim() != "OK") return null;
            var results = doc.GetElementsByTagName("result");
            if (results.Count == 0) return null;
            foreach (XmlNode component in results[0]!.ChildNodes)
            {
                if (component.NodeType != XmlNodeType.Element || component.Name != "address_component") continue;
                if (CountryOf(component, out var code)) return code;
            }
            return null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    // The code is taken from the country component itself, never from an earlier one.
    private static bool CountryOf(XmlNode component, out string? code)
    {
        code = null;
        string? shortName = null;
        var isCountry = false;
        foreach (XmlNode child in component.ChildNodes)
        {
            if (child.NodeType != XmlNodeType.Element) continue;
            if (child.Name == "short_name") shortName = child.InnerText.Trim();
            else if (child.Name == "type" && child.InnerText.Trim() == "country") isCountry = true;
        }
        if (!isCountry) return false;
        code = IsCode(shortName) ? shortName!.ToUpperInvariant() : null;
        return code is not null;
    }

    private static bool IsCode(string? text) =>
        text is { Length: 2 } && char.IsAsciiLetter(text[0]) && char.IsAsciiLetter(text[1]);
}
