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

    /// <summary>
    /// Nothing is written to the file before it has proved sound, and the start fails unless it can be written.
    /// </summary>
    public static Database Open(string dataFolder)
    {
        ProveWritable(dataFolder);
        var path = Path.Combine(dataFolder, FileName);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            var database = new Database(connection);
            database.Prepare();
            return database;
        }
        catch (Exception failure)
            when (failure is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            var clause = failure switch
            {
                InvalidDataException => failure.Message,
                SqliteException sqlite when sqlite.Tells(StorageCodes.Damaged) => "is damaged",
                _ => $"cannot be used ({failure.Message.TrimEnd('.')})",
            };
            throw new ServerStartException($"The game server's database {path} {clause}, and was left as it is.");
        }
    }

    /// <summary>The file's one connection, for what SQLite's own calls do, such as a function of its own.</summary>
    public SqliteConnection Connection => connection;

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
        var names = sql.GetArguments()
            .Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(sql.Format, [.. names]);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose() => connection.Dispose();

    /// <summary>Creates a file there: the bits of a folder's mode do not say what the user or the file system allow.</summary>
    static void ProveWritable(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.Create(Path.Combine(dataFolder, $"{FileName}-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException(
                $"The game server's data folder {dataFolder} cannot be written ({failure.Message.TrimEnd('.')}).");
        }
    }

    void Prepare()
    {
        // A quick check passes an index that disagrees with its table, and such an index finds a returning player no more.
        if (Text($"PRAGMA integrity_check") != "ok" || Rows($"PRAGMA foreign_key_check", _ => 0).Count > 0)
            throw new InvalidDataException("is damaged");
        var version = Int($"PRAGMA user_version") ?? 0;
        if (version < 0 || version > Migrations.Length || (version == 0 && Int($"SELECT count(*) FROM sqlite_schema") > 0))
            throw new InvalidDataException("was written by a newer version, or by another program");

        // A file that the system lets us read but not write opens all the same, read-only; writing proves it.
        try { Run($"BEGIN IMMEDIATE; PRAGMA user_version = {version}; COMMIT;"); }
        catch (SqliteException failure)
        {
            throw new InvalidDataException($"cannot be written ({failure.Message.TrimEnd('.')})", failure);
        }

        // Deleted players leave nothing behind in free pages.
        Execute($"PRAGMA secure_delete = ON");
        Execute($"PRAGMA synchronous = FULL");
        for (; version < Migrations.Length; version++)
            Run($"BEGIN; {Migrations[version]} PRAGMA user_version = {version + 1}; COMMIT;");
    }

    /// <summary>Statements as they stand, for what takes no parameters.</summary>
    void Run(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
