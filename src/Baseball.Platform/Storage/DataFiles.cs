namespace Baseball.Platform.Storage;

/// <summary>
/// What reading a data file came to: its bytes, or none because it is missing, or none because it is there but could not be
/// read, with the reason. A file that is there is never to be taken for a missing one, or a first run would write over it.
/// </summary>
public sealed record DataFile(byte[]? Bytes, string? Fault = null)
{
    public static readonly DataFile Missing = new(Bytes: null);

    public bool IsMissing => Bytes is null && Fault is null;
}

/// <summary>Plain files of the data folder, for the few that the player may read or mend by hand.</summary>
public sealed class DataFiles(string folder)
{
    /// <param name="limit">The most bytes that the file may hold; a larger one is refused unread.</param>
    public DataFile Read(string name, int limit)
    {
        string path = Path.Combine(folder, name);
        try
        {
            if (!File.Exists(path)) return DataFile.Missing;
            using var file = File.OpenRead(path);
            // Read one byte beyond the limit, so that a file that grows as it is read is refused as well.
            var bytes = new byte[Math.Min(file.Length, limit) + 1];
            int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return read > limit ? Refused(name, $"it is larger than {limit} bytes") : new DataFile(bytes[..read]);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return Refused(name, exception.Message);
        }
    }

    public bool Exists(string name) => File.Exists(Path.Combine(folder, name));

    /// <summary>Replaces the file whole. A full or locked disk costs the file, not the game.</summary>
    public void Write(string name, ReadOnlySpan<byte> content)
    {
        try
        {
            AtomicFile.Write(Path.Combine(folder, name), content);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"{name} could not be written: {exception.Message}");
        }
    }

    static DataFile Refused(string name, string reason)
    {
        Log.Warning($"{name} cannot be read: {reason}");
        return new DataFile(Bytes: null, reason);
    }
}
