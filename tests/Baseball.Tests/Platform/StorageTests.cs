/*
 * Checks saved values and start-up settings against real files in the test's data folder. Store
 * builds a new SaveStore for each use, so a value read back has come from disk and not from
 * memory. Settings does the same for SettingsFile, with a lookup function in place of the process
 * environment. Many tests plant or damage a file first, then check both the result and what is
 * left on disk.
 */
using Baseball.Platform.Storage;

namespace Baseball.Tests.Platform;

public class StorageTests : TestGame
{
    const string Level = "Level.txt";

    string SettingsPath => Path.Combine(DataFolder, SettingsFile.Name);

    SaveStore Store(string password = "right") => new(DataFolder, password);

    [Fact]
    public void A_value_is_one_encrypted_file_that_reads_back_by_its_plain_name()
    {
        // The part from the question mark on is an option and not part of the name: the file is
        // Level.txt and is read by that name.
        Store().Save(Level + "?encrypt=true", "first secret");
        Store().Save(Level + "?encrypt=true", "second secret");

        Assert.Equal("second secret", Loaded(Store()));
        // Looks at the top folder only; the spare copy of a value lies in a folder below it.
        Assert.Equal([Level], Directory.GetFiles(DataFolder).Select(Path.GetFileName));
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(DataFolder, Level)));
    }

    /// <summary>
    /// The last case is a whole file, saved with the same password but under another name, so a
    /// file must also be tied to its name.
    /// </summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one bit flipped")]
    [InlineData("another key's")]
    public void A_damaged_file_is_set_aside_and_the_last_good_value_is_read(string damage)
    {
        string path = Path.Combine(DataFolder, Level);
        // One save is enough to leave a second good copy to fall back on.
        Store().Save(Level, "good");
        Store().Save("Other.txt", "other");
        byte[] file = File.ReadAllBytes(path);
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut short" => file[..^1],
            "one bit flipped" => [.. file[..^1], (byte)(file[^1] ^ 1)],
            _ => File.ReadAllBytes(Path.Combine(DataFolder, "Other.txt")),
        };
        File.WriteAllBytes(path, damaged);

        Assert.Equal("good", Loaded(Store()));
        // The second read finds the value already restored, hence just one file set aside and one
        // warning after both reads.
        Assert.Equal("good", Loaded(Store()));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable"))));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void With_no_good_value_left_nothing_is_read_and_nothing_is_deleted()
    {
        Store().Save(Level, "good");

        Assert.Null(Loaded(Store("wrong")));
        // With the wrong password neither the value nor its spare copy can be read, and each is
        // renamed, which makes two.
        Assert.Equal(2, Directory.GetFiles(DataFolder, "*.unreadable", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void A_write_that_does_not_finish_leaves_the_old_value()
    {
        Store().Save(Level, "old");
        // A folder in the place of the temporary file makes the write fail before the old value is
        // touched. Save then logs a warning and does not throw.
        Directory.CreateDirectory(Path.Combine(DataFolder, Level + ".tmp"));
        Store().Save(Level, "new");

        Assert.Equal("old", Loaded(Store()));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void The_first_run_makes_a_private_password_that_later_runs_keep()
    {
        string password = Settings().SavePassword;

        Assert.Matches("^[A-Za-z0-9]{16}$", password);
        // The second load reads the password that the first one wrote to the settings file.
        Assert.Equal(password, Settings().SavePassword);
        // Another data folder has no settings file yet, so it gets a password of its own.
        Assert.NotEqual(password, Settings(("DATA", Path.Combine(DataFolder, "other"))).SavePassword);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
    }

    [Fact]
    public void The_environment_overrides_the_file_without_being_written_to_it()
    {
        File.WriteAllText(SettingsPath, """{ "language": "ko", "developer": true }""");

        // A variable beats the file even when it switches something off: "0" reads as false over
        // the file's true.
        Assert.True(Settings(("LANGUAGE", "zh"), ("DEVELOPER", "0")) is { Language: "zh", Developer: false });
        Assert.True(Settings() is { Language: "ko", Developer: true });
    }

    /// <summary>
    /// Covers text that is no JSON object, missing or mistyped values, and values outside what a
    /// setting accepts, such as port 99999, which is above the limit of 65535.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "savePassword": "hush" """)]
    [InlineData("""{ "savePassword": null }""")]
    [InlineData("""{ "savePassword": "hush", "developer": "very" }""")]
    [InlineData("""{ "language": "xx" }""")]
    [InlineData("""{ "frameRate": 1 }""")]
    [InlineData("""{ "lanBroadcast": "the street" }""")]
    [InlineData("""{ "server": "localhost" }""")]
    [InlineData("""{ "server": "my server:7480" }""")]
    [InlineData("""{ "server": "localhost:99999" }""")]
    public void Malformed_settings_stop_the_start_and_are_left_as_they_are(string text)
    {
        File.WriteAllText(SettingsPath, text);

        // The message may explain the refusal but must not repeat the password from the file.
        Assert.DoesNotContain("hush", Assert.Throws<StartupException>(() => Settings()).Message);
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    /// <summary>
    /// An IPv6 address needs its brackets, which keep its own colons apart from the one before the
    /// port.
    /// </summary>
    [Theory]
    [InlineData("localhost:7480", true)]
    [InlineData("192.168.1.20:7480", true)]
    [InlineData("[::1]:7480", true)]
    [InlineData("http://localhost:7480", false)]
    [InlineData(":7480", false)]
    [InlineData("localhost:", false)]
    public void The_server_variable_must_be_a_host_and_port(string server, bool taken)
    {
        if (taken)
        {
            Assert.Equal(server, Settings(("SERVER", server)).Server);
            return;
        }
        var refusal = Assert.Throws<StartupException>(() => Settings(("SERVER", server)));
        Assert.Equal($"The server setting \"{server}\" is not a host and port, like localhost:7480.", refusal.Message);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        // A file stands where the data folder should be, so the folder cannot be made.
        File.WriteAllText(SettingsPath, "in the way");

        Assert.Contains(SettingsPath, Assert.Throws<StartupException>(() => Settings(("DATA", SettingsPath))).Message);
    }

    static string? Loaded(SaveStore store) => store.TryLoad(Level, out string? value) ? value : null;

    /// <summary>
    /// Answers a lookup by its full name, such as BASEBALL_DATA. The caller's variables come before
    /// the default folder, so a DATA of theirs wins. With no match the default tuple gives null,
    /// which means not set.
    /// </summary>
    PlatformSettings Settings(params (string Name, string Value)[] variables) => SettingsFile.Load(name =>
        variables.Append((Name: "DATA", Value: DataFolder))
            .FirstOrDefault(variable => "BASEBALL_" + variable.Name == name).Value);
}
