using System.Globalization;

namespace Baseball.Game.Online;

/// <summary>How two players who have heard each other agree which of them serves.</summary>
public static class HostElection
{
    /// <summary>
    /// The listener serves when its own search number is the smaller. Both sides decide alone, and the numbers differ, so exactly
    /// one of two players serves: also two copies on one machine, and two machines whose addresses end alike.
    /// </summary>
    public static bool BecomesHost(ulong ownSearch, ulong heardSearch) => ownSearch < heardSearch;

    /// <summary>The plain dotted address: an IPv6-mapped one loses its prefix.</summary>
    public static string LastPart(string address) => address[(address.LastIndexOf(':') + 1)..];

    /// <summary>The last number of a dotted address, or null when the address does not parse.</summary>
    public static int? LastOctet(string address)
    {
        var parts = address.Split('.');
        return parts.Length == 4 && parts.All(part => byte.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            ? byte.Parse(parts[3], CultureInfo.InvariantCulture)
            : null;
    }
}
