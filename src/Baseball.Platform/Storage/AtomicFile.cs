namespace Baseball.Platform.Storage;

/// <summary>Writes files so that a crash at any moment leaves the old content or the new, readable by the user alone.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temporary, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read out of the way, to be looked at or mended, rather than lose it.</summary>
    /// <returns>Whether it was moved.</returns>
    public static bool SetAside(string file)
    {
        try
        {
            File.Move(file, $"{file}.{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}.unreadable");
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"{file} could not be set aside: {exception.Message}");
            return false;
        }
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
