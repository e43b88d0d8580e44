using System.Diagnostics.CodeAnalysis;
using Baseball.Protocol;

namespace Baseball.Platform.Lan;

static class Beacons
{
    /// <summary>Anybody on the network can send to the discovery port, so a packet that is not a beacon costs nothing.</summary>
    public static bool TryRead(byte[] message, [NotNullWhen(true)] out Beacon? beacon)
    {
        try
        {
            beacon = Beacon.Read(message);
            return true;
        }
        catch (MalformedMessageException)
        {
            beacon = null;
            return false;
        }
    }
}
