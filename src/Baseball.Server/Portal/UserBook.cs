using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Baseball.Server.Portal;

/// <summary>A user of the portal as others see it.</summary>
sealed record PortalUser(string Uid, string Nickname);

/// <summary>The portal's users, their play statistics and their achievement reports, kept in a database file.</summary>
sealed class UserBook
{
    /// <summary>The reports kept of each user: a few sessions' worth of play.</summary>
    public const int MostStatistics = 500;

    readonly string connection;

    // Each socket's thread may ask at once, and the file takes one writer at a time.
    readonly Lock gate = new();

    public UserBook(string file)
    {
        connection = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        Run("CREATE TABLE IF NOT EXISTS users (uid TEXT PRIMARY KEY, nickname TEXT NOT NULL, seen INTEGER NOT NULL)");
        Run("CREATE TABLE IF NOT EXISTS statistics (uid TEXT NOT NULL, type TEXT NOT NULL, value TEXT NOT NULL, at INTEGER NOT NULL)");
        Run("CREATE INDEX IF NOT EXISTS statistics_of_user ON statistics (uid)");
        Run("CREATE TABLE IF NOT EXISTS achievements (uid TEXT NOT NULL, code TEXT NOT NULL, progress INTEGER NOT NULL, "
            + "PRIMARY KEY (uid, code))");
    }

    /// <summary>The user was seen now, under this nickname.</summary>
    public void Saw(PortalUser user) => Run(
        "INSERT INTO users (uid, nickname, seen) VALUES ($uid, $a, $now) "
        + "ON CONFLICT (uid) DO UPDATE SET nickname = $a, seen = $now", user.Uid, user.Nickname);

    /// <summary>The other users, the most recently seen first.</summary>
    public List<PortalUser> FriendsOf(string uid, int most) => Use(
        "SELECT uid, nickname FROM users WHERE uid <> $uid ORDER BY seen DESC LIMIT $a", uid, most, command =>
        {
            using var row = command.ExecuteReader();
            var friends = new List<PortalUser>();
            while (row.Read()) friends.Add(new(row.GetString(0), row.GetString(1)));
            return friends;
        });

    /// <summary>Adds a report; past the most that a user may have, his oldest go, so that reports cannot fill the disk.</summary>
    public void AddStatistic(string uid, string type, string value)
    {
        Run("INSERT INTO statistics (uid, type, value, at) VALUES ($uid, $a, $b, $now)", uid, type, value);
        Run("DELETE FROM statistics WHERE uid = $uid AND rowid NOT IN "
            + "(SELECT rowid FROM statistics WHERE uid = $uid ORDER BY rowid DESC LIMIT $a)", uid, MostStatistics);
    }

    public int StatisticsOf(string uid, string type) => Use("SELECT COUNT(*) FROM statistics WHERE uid = $uid AND type = $a", uid,
        type, command => Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture));

    /// <summary>Keeps the furthest progress reported for an achievement, and returns it.</summary>
    public long ReportAchievement(string uid, string code, long progress) => Use(
        "INSERT INTO achievements (uid, code, progress) VALUES ($uid, $a, $b) "
        + "ON CONFLICT (uid, code) DO UPDATE SET progress = MAX(progress, $b) RETURNING progress", uid, code, progress,
        command => Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture));

    void Run(string sql, string uid = "", object? a = null, object? b = null) =>
        Use(sql, uid, a, b, static command => command.ExecuteNonQuery());

    T Use<T>(string sql, string uid, object? a, Func<SqliteCommand, T> read) => Use(sql, uid, a, null, read);

    /// <summary>Runs one parameterised statement on a connection of its own, one statement at a time.</summary>
    T Use<T>(string sql, string uid, object? a, object? b, Func<SqliteCommand, T> read)
    {
        lock (gate)
        {
            using var database = new SqliteConnection(connection);
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = sql;
            command.Parameters.AddWithValue("$uid", uid);
            command.Parameters.AddWithValue("$a", a ?? "");
            command.Parameters.AddWithValue("$b", b ?? "");
            command.Parameters.AddWithValue("$now", DateTime.UtcNow.Ticks);
            return read(command);
        }
    }
}
