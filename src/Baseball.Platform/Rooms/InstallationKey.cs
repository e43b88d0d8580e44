using System.Security.Cryptography;
using Baseball.Platform.Storage;

namespace Baseball.Platform.Rooms;

/// <summary>
/// The installation's key pair, made on first use and kept in the data folder where only the user may read it. The key is
/// the user: his friends and his records are kept under the id made from it, so it is treated as the saves are. A file that
/// cannot be read now is never written over (a key that stands in for it serves this run alone), and a damaged one is set
/// aside before a new key takes its place.
/// </summary>
static class InstallationKey
{
    // The rooms, the portal and the chat open it from threads of their own, and only one of them may make it.
    static readonly Lock making = new();

    /// <summary>The keys that stand in this run for files that could not be read, so that every opener is the same user.</summary>
    static readonly Dictionary<string, byte[]> standIns = [];

    public static ECDsa Open(string path)
    {
        lock (making) return OpenOrMake(Path.GetFullPath(path));
    }

    static ECDsa OpenOrMake(string path)
    {
        if (standIns.TryGetValue(path, out byte[]? standIn)) return Imported(standIn);
        byte[] stored;
        try
        {
            if (!Path.Exists(path)) return Made(path);
            stored = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"The key in {path} cannot be read ({exception.Message}); it is left as it is, and another stands in until the game starts again.");
            return StandIn(path);
        }
        try
        {
            var key = Imported(stored);
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return key;
        }
        catch (CryptographicException exception)
        {
            Log.Warning($"The key in {path} is damaged ({exception.Message}); it is set aside, and a new one makes a new user.");
            return AtomicFile.SetAside(path) ? Made(path) : StandIn(path);
        }
    }

    static ECDsa Imported(byte[] pkcs8)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportPkcs8PrivateKey(pkcs8, out int read);
            if (read != pkcs8.Length || key.KeySize != 256) throw new CryptographicException("It is not a key of the kind made here.");
            return key;
        }
        catch
        {
            key.Dispose();
            throw;
        }
    }

    static ECDsa Made(string path)
    {
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        try
        {
            AtomicFile.Write(path, key.ExportPkcs8PrivateKey());
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"The key could not be kept in {path} ({exception.Message}); it serves until the game starts again.");
            standIns[path] = key.ExportPkcs8PrivateKey();
        }
        return key;
    }

    static ECDsa StandIn(string path)
    {
        var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        standIns[path] = key.ExportPkcs8PrivateKey();
        return key;
    }
}
