using Microsoft.Data.Sqlite;

namespace Baseball.Server.Portal;

/// <summary>A user of the portal as others see it.</summary>
sealed record PortalUser(string Uid, string Nickname);

/// <summary>The portal's users, their play statistics and their achievement reports, kept in a database file.</summary>
sealed class UserBook
{
    readonly string connection;

    // Each socket's thread may ask at once, and the file takes one writer at a time.
    readonly Lock gate = new();

    public UserBook(string file)
    {
        connection = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        Run("CREATE TABLE IF NOT EXISTS users (uid TEXT PRIMARY KEY, nickname TEXT NOT NULL, seen INTEGER NOT NULL)");
        Run("CREATE TABLE IF NOT EXISTS statistics (uid TEXT NOT NULL, type TEXT NOT NULL, value TEXT NOT NULL, at INTEGER NOT NULL)");
        Run("CREATE TABLE IF NOT EXISTS achievements (uid TEXT NOT NULL, code TEXT NOT NULL, progress INTEGER NOT NULL, "
            + "PRIMARY KEY (uid, code))");
    }

    /// <summary>The user was seen now, under this nickname.</summary>
    public void Saw(PortalUser user) => Run(
        "INSERT INTO users (uid, nickname, seen) VALUES ($uid, $a, $now) "
        + "ON CONFLICT (uid) DO UPDATE SET nickname = $a, seen = $now", user.Uid, user.Nickname);

    /// <summary>The other users, the most recently seen first.</summary>
    public List<PortalUser> FriendsOf(string uid, int most)
    {
        using var database = Open();
        using var command = Command(database, "SELECT uid, nickname FROM users WHERE uid <> $uid ORDER BY seen DESC LIMIT $a", uid,
            most);
        using var row = command.ExecuteReader();
        var friends = new List<PortalUser>();
        while (row.Read()) friends.Add(new(row.GetString(0), row.GetString(1)));
        return friends;
    }

    public void AddStatistic(string uid, string type, string value) =>
        Run("INSERT INTO statistics (uid, type, value, at) VALUES ($uid, $a, $b, $now)", uid, type, value);

    public int StatisticsOf(string uid, string type)
    {
        using var database = Open();
        using var command = Command(database, "SELECT COUNT(*) FROM statistics WHERE uid = $uid AND type = $a", uid, type);
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Keeps the furthest progress reported for an achievement, and returns it.</summary>
    public long ReportAchievement(string uid, string code, long progress)
    {
        Run("INSERT INTO achievements (uid, code, progress) VALUES ($uid, $a, $b) "
            + "ON CONFLICT (uid, code) DO UPDATE SET progress = MAX(progress, $b)", uid, code, progress);
        using var database = Open();
        using var command = Command(database, "SELECT progress FROM achievements WHERE uid = $uid AND code = $a", uid, code);
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    void Run(string sql, string uid = "", object? a = null, object? b = null)
    {
        using var database = Open();
        using var command = Command(database, sql, uid, a, b);
        command.ExecuteNonQuery();
    }

    SqliteConnection Open()
    {
        gate.Enter();
        var database = new SqliteConnection(connection);
        database.StateChange += (_, change) =>
        {
            if (change.CurrentState == System.Data.ConnectionState.Closed) gate.Exit();
        };
        database.Open();
        return database;
    }

    static SqliteCommand Command(SqliteConnection database, string sql, string uid, object? a = null, object? b = null)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$uid", uid);
        command.Parameters.AddWithValue("$a", a ?? "");
        command.Parameters.AddWithValue("$b", b ?? "");
        command.Parameters.AddWithValue("$now", DateTime.UtcNow.Ticks);
        return command;
    }
}
