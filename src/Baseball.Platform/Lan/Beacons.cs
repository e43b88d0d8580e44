using System.Diagnostics.CodeAnalysis;

namespace Baseball.Platform.Lan;

static class Beacons
{
    /// <summary>Anybody on the network can send to the discovery port, so a packet that is not a beacon costs nothing.</summary>
    public static bool TryRead(byte[] message, [NotNullWhen(true)] out Beacon? beacon)
    {
        try
        {
            beacon = Beacon.Read(new WireReader(message));
            return true;
        }
        catch (WireException)
        {
            beacon = null;
            return false;
        }
    }
}
