using System.Diagnostics.CodeAnalysis;

namespace Gloomcellar.Engine;

/// <summary>Links come from settings and downloaded texts, so only absolute http(s) addresses are ever opened.</summary>
public static class WebLinks
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https" ? parsed : null;
        return address is not null;
    }

    /// <returns>False, with nothing opened, when the text is not a web address.</returns>
    public static bool OpenLink(this IPlatform platform, string? text)
    {
        if (!TryParse(text, out var address))
        {
            return false;
        }

        platform.OpenInBrowser(address);
        return true;
    }
}
