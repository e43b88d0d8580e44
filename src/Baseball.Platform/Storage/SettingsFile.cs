using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Baseball.Platform.Storage;

/// <summary>A reason why the game cannot start, in one sentence meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>Reads the platform settings from the data folder's JSON file; environment variables override it.</summary>
public static class SettingsFile
{
    public const string Name = "platform.json";

    const string PasswordLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    const int PasswordLength = 16;
    const int LowestFrameRate = 5;

    /// <exception cref="StartupException">
    /// The folder cannot be written, or a setting is malformed. No file is changed.
    /// </exception>
    public static PlatformSettings Load(Func<string, string?> environment)
    {
        string? Variable(string name) => environment("BASEBALL_" + name) is { Length: > 0 } value ? value : null;

        var settings = Open(Variable("DATA") ?? DefaultFolder());
        settings.Language = Variable("LANGUAGE") ?? settings.Language;
        settings.SavePassword = Variable("SAVE_PASSWORD") ?? settings.SavePassword;
        settings.Server = Variable("SERVER") ?? settings.Server;
        settings.Nickname = Variable("NICKNAME") ?? settings.Nickname;
        settings.Microphone = IsOn(Variable("MICROPHONE")) ?? settings.Microphone;
        settings.LanBroadcast = Variable("LAN_BROADCAST") ?? settings.LanBroadcast;
        settings.ApplicationId = Variable("APPLICATION_ID") ?? settings.ApplicationId;
        settings.StorePage = Variable("STORE_PAGE") ?? settings.StorePage;
        settings.AchievementCodes = Variable("ACHIEVEMENT_CODES")?.Split(',') ?? settings.AchievementCodes;
        settings.Developer = IsOn(Variable("DEVELOPER")) ?? settings.Developer;
        settings.MouseIsController = IsOn(Variable("MOUSE_IS_CONTROLLER")) ?? settings.MouseIsController;
        if (Variable("FRAME_RATE") is { } text) settings.FrameRate = int.TryParse(text, out int rate) ? rate : -1;
        return Checked(settings);
    }

    static string DefaultFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Baseball");

    static bool? IsOn(string? value) => value is null ? null : value.ToLowerInvariant() is "1" or "true" or "on" or "yes";

    static PlatformSettings Open(string folder)
    {
        string path = Path.GetFullPath(Path.Combine(folder, Name));
        try
        {
            ProveWritable(folder);
            var settings = File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.PlatformSettings) : new();
            (settings ?? throw new JsonException()).DataFolder = Path.GetFullPath(folder);
            if (Checked(settings).SavePassword.Length == 0) GivePassword(settings, path);
            return settings;
        }
        catch (JsonException exception)
        {
            // The reader's own message can quote the file, and the file holds the password.
            throw new StartupException($"The settings file {path} is malformed in line {(exception.LineNumber ?? 0) + 1}; "
                + "mend it and keep its savePassword, which the saves need.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartupException(
                $"The data folder {folder} cannot be used; make it writable or set BASEBALL_DATA to another.");
        }
    }

    static void ProveWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    }

    static void GivePassword(PlatformSettings settings, string path)
    {
        settings.SavePassword = RandomNumberGenerator.GetString(PasswordLetters, PasswordLength);
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(settings, SettingsJson.Default.PlatformSettings));
    }

    /// <summary>"host:port", the host a name or an address (an IPv6 one in brackets), as the rooms and the web pages take it.</summary>
    static bool IsHostAndPort(string server)
    {
        int colon = server.LastIndexOf(':');
        if (colon < 1) return false;
        string host = server[..colon] is ['[', .. var inside, ']'] ? inside : server[..colon];
        return Uri.CheckHostName(host) != UriHostNameType.Unknown
            && int.TryParse(server.AsSpan(colon + 1), System.Globalization.NumberStyles.None, null, out int port)
            && port is > 0 and <= ushort.MaxValue;
    }

    static PlatformSettings Checked(PlatformSettings settings)
    {
        int achievements = new PlatformSettings().AchievementCodes.Count;
        if (settings.Language is not ("" or "en" or "ko" or "zh"))
            throw new StartupException($"The language setting \"{settings.Language}\" is not one of en, ko and zh.");
        if (settings.FrameRate is not (0 or >= LowestFrameRate))
            throw new StartupException($"The frameRate setting must be 0 or a whole number from {LowestFrameRate} up.");
        if (!IsHostAndPort(settings.Server))
            throw new StartupException($"The server setting \"{settings.Server}\" is not a host and port, like localhost:7480.");
        if (!System.Net.IPAddress.TryParse(settings.LanBroadcast, out _))
            throw new StartupException($"The lanBroadcast setting \"{settings.LanBroadcast}\" is not an address.");
        if (settings.AchievementCodes.Count != achievements)
            throw new StartupException($"The achievementCodes setting must hold {achievements} codes.");
        return settings;
    }
}

/// <summary>
/// The settings file's reader and writer, made when the game is compiled: it is the first file that a start reads, and one
/// found by looking the type over as the game runs would cost the first picture a few hundredths of a second.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PlatformSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
