using System.Security.Cryptography;
using Baseball.Platform.Storage;

namespace Baseball.Platform.Rooms;

/// <summary>The installation's key pair, made on first use and kept in the data folder where only the user may read it.</summary>
static class InstallationKey
{
    // The rooms, the portal and the chat open it from threads of their own, and only one of them may make it.
    static readonly Lock making = new();

    public static ECDsa Open(string path)
    {
        lock (making) return OpenOrMake(path);
    }

    static ECDsa OpenOrMake(string path)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportPkcs8PrivateKey(File.ReadAllBytes(path), out _);
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return key;
        }
        catch (Exception exception) when (exception is CryptographicException || exception.IsFileError())
        {
            if (File.Exists(path)) Log.Warning($"The key in {path} cannot be read; a new one makes a new user.");
            key.GenerateKey(ECCurve.NamedCurves.nistP256);
            AtomicFile.Write(path, key.ExportPkcs8PrivateKey());
            return key;
        }
    }
}
