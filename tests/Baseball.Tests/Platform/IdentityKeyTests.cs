/*
 * Puts something unusable where the key file belongs, starts the engine, restarts it and expects
 * the same user both times. Content that can be read but is no key is moved aside; a path that
 * cannot be read at all stays untouched.
 */
namespace Baseball.Tests.Platform;

/// <summary>The installation's key is the user: a start must never lose it for a file that it could not read.</summary>
public sealed class IdentityKeyTests : TestGame
{
    string KeyPath => Path.Combine(DataFolder, "identity.key");

    [Fact]
    public void A_damaged_key_is_set_aside_and_the_new_one_stays_the_user()
    {
        byte[] damaged = [48, 130, 1, 2, 3, 4, 5];
        File.WriteAllBytes(KeyPath, damaged);

        string user = Engine.UserId;
        Restart();

        Assert.Equal(user, Engine.UserId);
        // The old bytes must survive unchanged in exactly one file beside the new key.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder, "identity.key.*.unreadable"))));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("too long to read")]
    public void A_key_that_cannot_be_read_is_left_as_it_is_and_one_stand_in_serves_the_run(string obstacle)
    {
        if (obstacle == "a folder") Directory.CreateDirectory(KeyPath);
        else
        {
            using var file = File.Create(KeyPath);
            // Three gibibytes are more than one byte array can hold, so reading the file whole
            // must fail.
            file.SetLength(3L << 30);
        }

        string user = Engine.UserId;
        Restart();

        Assert.Equal(user, Engine.UserId);
        if (obstacle == "a folder") Assert.True(Directory.Exists(KeyPath));
        else Assert.Equal(3L << 30, new FileInfo(KeyPath).Length);
        // Failing to read the key is no proof of damage, so nothing may be set aside.
        Assert.Empty(Directory.GetFiles(DataFolder, "*.unreadable"));
    }
}
