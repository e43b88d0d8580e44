using Microsoft.Data.Sqlite;

namespace Baseball.Server.Web;

/// <summary>A player's record in one game: wins, losses and matches left unfinished.</summary>
sealed record Record(string Name, long Wins, long Losses, long Quits)
{
    /// <summary>The page's reply: the fields with a medium shade between them.</summary>
    public override string ToString() => string.Join('\u2592', Name, Wins, Losses, Quits);
}

/// <summary>The win and loss records of two-player matches, kept in a database file.</summary>
sealed class RecordBook
{
    readonly string connection;

    public RecordBook(string file)
    {
        connection = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        Run("CREATE TABLE IF NOT EXISTS records (game TEXT NOT NULL, name TEXT NOT NULL, wins INTEGER NOT NULL DEFAULT 0, "
            + "losses INTEGER NOT NULL DEFAULT 0, quits INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (game, name))");
    }

    /// <summary>Adds one win or one loss, and returns the record after it.</summary>
    public Record Add(string game, string name, bool won)
    {
        string column = won ? "wins" : "losses";
        Run($"INSERT INTO records (game, name, {column}) VALUES ($game, $name, 1) "
            + $"ON CONFLICT (game, name) DO UPDATE SET {column} = {column} + 1", game, name);
        return Read(game, name);
    }

    /// <summary>The record, all naughts for a player who has none yet.</summary>
    public Record Read(string game, string name)
    {
        using var database = Open();
        using var command = Command(database, "SELECT wins, losses, quits FROM records WHERE game = $game AND name = $name",
            game, name);
        using var row = command.ExecuteReader();
        return row.Read() ? new(name, row.GetInt64(0), row.GetInt64(1), row.GetInt64(2)) : new(name, 0, 0, 0);
    }

    void Run(string sql, string game = "", string name = "")
    {
        using var database = Open();
        using var command = Command(database, sql, game, name);
        command.ExecuteNonQuery();
    }

    SqliteConnection Open()
    {
        var database = new SqliteConnection(connection);
        database.Open();
        return database;
    }

    static SqliteCommand Command(SqliteConnection database, string sql, string game, string name)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$game", game);
        command.Parameters.AddWithValue("$name", name);
        return command;
    }
}
