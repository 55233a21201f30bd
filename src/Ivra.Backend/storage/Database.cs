using Microsoft.Data.Sqlite;

namespace Ivra.Backend;

/// <summary>
/// The SQLite file. What is searched across players has columns; the rest of a player's progress is one JSON document.
/// Statements are interpolated strings whose holes become parameters, never text.
/// </summary>
sealed class Database(SqliteConnection connection) : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>Entry n takes the schema from version n to n + 1. Add to the end; never edit.</summary>
    static readonly string[] Migrations =
    [
        """
        CREATE TABLE players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            provider TEXT NOT NULL,
            identity_hash TEXT NOT NULL,
            token_hash TEXT,
            nickname TEXT UNIQUE COLLATE NOCASE,
            save TEXT NOT NULL,
            UNIQUE (provider, identity_hash));
        CREATE TABLE runs (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            chapter INTEGER NOT NULL,
            score INTEGER,
            result TEXT,
            bonus TEXT);
        CREATE INDEX runs_by_player ON runs (player);
        CREATE TABLE rankings (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            chapter INTEGER NOT NULL,
            score INTEGER NOT NULL,
            UNIQUE (player, chapter));
        CREATE INDEX rankings_by_place ON rankings (chapter, score DESC, id);
        CREATE TABLE mail (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            letter TEXT NOT NULL);
        CREATE INDEX mail_by_player ON mail (player);
        """,
    ];

    /// <summary>Nothing is written to the file before it has proved sound.</summary>
    public static Database Open(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            Directory.CreateDirectory(dataFolder);
            connection.Open();
            var database = new Database(connection);
            database.Prepare();
            return database;
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new ServerStartException($"The game server's database {path} cannot be used and was left as it is: {failure.Message}");
        }
    }

    /// <summary>Commits when the work returns, and rolls back when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Execute(FormattableString sql) => Rows(sql, _ => 0);

    /// <summary>The first cell of the first row; null for no row, or for NULL.</summary>
    public int? Int(FormattableString sql) => Rows(sql, row => row.IsDBNull(0) ? (int?)null : row.GetInt32(0)).FirstOrDefault();

    /// <inheritdoc cref="Int"/>
    public string? Text(FormattableString sql) => Rows(sql, row => row.IsDBNull(0) ? null : row.GetString(0)).FirstOrDefault();

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = connection.CreateCommand();
        var names = sql.GetArguments().Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(sql.Format, [.. names]);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose() => connection.Dispose();

    void Prepare()
    {
        if (Text($"PRAGMA quick_check") != "ok")
            throw new InvalidDataException("It is damaged.");
        var version = Int($"PRAGMA user_version") ?? 0;
        if (version < 0 || version > Migrations.Length || (version == 0 && Int($"SELECT count(*) FROM sqlite_schema") > 0))
            throw new InvalidDataException("It was written by a newer version, or by another program.");

        // Deleted players leave nothing behind in free pages.
        Execute($"PRAGMA secure_delete = ON");
        Execute($"PRAGMA synchronous = FULL");
        for (; version < Migrations.Length; version++)
        {
            using var migration = connection.CreateCommand();
            migration.CommandText = $"BEGIN; {Migrations[version]} PRAGMA user_version = {version + 1}; COMMIT;";
            migration.ExecuteNonQuery();
        }
    }
}
