using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Baseball.Platform.Storage;

/// <summary>
/// Values that outlive the process, one encrypted file each, with a spare copy of each in a folder below. A damaged file is set
/// aside and its spare takes over.
/// </summary>
public sealed class SaveStore(string folder, string password)
{
    readonly SaveCipher cipher = new(password);
    readonly JsonSerializerOptions json = new() { IncludeFields = true };

    /// <summary>
    /// Teaches the store a type that is not stored as its public members. Adapters come before the first value.
    /// </summary>
    public void Register(JsonConverter adapter) => json.Converters.Add(adapter);

    public bool Exists(string path) => File.Exists(FileOf(path)) || File.Exists(SpareOf(path));

    /// <summary>
    /// Saves under a file name, which may carry parameters ("Level.txt?encrypt=true"); the store encrypts in any case. A full or
    /// locked disk costs the value, not the game.
    /// </summary>
    public void Save<T>(string path, T value)
    {
        byte[] file = cipher.Seal(NameOf(path), JsonSerializer.SerializeToUtf8Bytes(value, json));
        try
        {
            AtomicFile.Write(FileOf(path), file);
            AtomicFile.Write(SpareOf(path), file);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"{NameOf(path)} could not be saved: {exception.Message}");
        }
    }

    public bool TryLoad<T>(string path, [NotNullWhen(true)] out T? value) =>
        TryRead(FileOf(path), out value) || TryRead(SpareOf(path), out value);

    bool TryRead<T>(string file, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!File.Exists(file)) return false;
        try
        {
            value = JsonSerializer.Deserialize<T>(cipher.Open(Path.GetFileName(file), File.ReadAllBytes(file)), json);
            return value is not null;
        }
        catch (Exception exception) when (exception is CryptographicException or JsonException || exception.IsFileError())
        {
            Log.Warning($"{file} cannot be read and is set aside: {exception.Message}");
            AtomicFile.SetAside(file);
            return false;
        }
    }

    string FileOf(string path) => Path.Combine(folder, NameOf(path));

    string SpareOf(string path) => Path.Combine(folder, "Spare", NameOf(path));

    static string NameOf(string path) => Path.GetFileName(path.Split('?')[0]);
}
