namespace Baseball.Platform.Storage;

/// <summary>Plain files of the data folder, for the few that the player may read or mend by hand.</summary>
public sealed class DataFiles(string folder)
{
    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        string path = Path.Combine(folder, name);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
            return null;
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
}
