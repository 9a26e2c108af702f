using System.Net;

namespace Quillo.Engine.Http;

/// <summary>What may be done with an address from outside: whether it is fetched, and how it may be written.</summary>
public static class WebAddress
{
    /// <summary>The address as it may stand in a log: without the user and password it may carry.</summary>
    public static string Printable(string address)
    {
        var (start, at) = FindUser(address);
        return at < 0 ? address : string.Concat(address.AsSpan(0, start), address.AsSpan(at + 1));
    }

    /// <summary>Whether an address has a user, and perhaps a password, before its host.</summary>
    public static bool NamesUser(string address) => FindUser(address).At >= 0;

    /// <summary>
    /// Where the address's server part begins, and where the @ that ends a user part in it stands; -1 for none.
    /// </summary>
    private static (int Start, int At) FindUser(string address)
    {
        var scheme = address.IndexOf("://", StringComparison.Ordinal);
        var start = scheme < 0 ? 0 : scheme + "://".Length;
        var authorityEnd = address.IndexOfAny(['/', '?', '#'], start);
        var authority = address.AsSpan(start, (authorityEnd < 0 ? address.Length : authorityEnd) - start);
        var at = authority.LastIndexOf('@');
        return (start, at < 0 ? -1 : start + at);
    }

    /// <summary>Why an address cannot be fetched, in a clause with no full stop; null when it may be.</summary>
    public static string? RefusalOf(string address) => Parse(address).Refusal;

    /// <summary>The address as one to fetch, or else why it cannot be.</summary>
    internal static (Uri? Address, string? Refusal) Parse(string address)
    {
        // The system reads "//host/p.png" as a file on a shared drive.
        if (address.StartsWith("//", StringComparison.Ordinal))
            return (null, "The address names no scheme: it must begin with http:// or https://");
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            return (null, "The address is not a whole web address: it names no scheme and no server");
        return Refusal(parsed) is { } refusal ? (null, refusal) : (parsed, null);
    }

    /// <summary>Why an address, or one that a server redirects to, is not fetched; null when it may be.</summary>
    internal static string? Refusal(Uri address)
    {
        if (address.Scheme is not ("http" or "https"))
            return "Only http and https addresses are supported";
        return IsNowhere(address)
            ? $"The address names {address.Authority}, which no server can be reached at"
            : null;
    }

    // The system may take the unspecified address for this machine, but no server that a theme could name is there,
    // and trying again would only wait.
    private static bool IsNowhere(Uri address) =>
        address.Port == 0
        || (IPAddress.TryParse(address.DnsSafeHost, out var ip)
            && (ip.Equals(IPAddress.Any) || ip.Equals(IPAddress.IPv6Any) || ip.Equals(IPAddress.Broadcast)
                || ip.IsIPv6Multicast || (ip.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork
                    && ip.GetAddressBytes()[0] is >= 224 and <= 239)));
}
