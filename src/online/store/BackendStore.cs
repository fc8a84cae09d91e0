using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Sablemoor.Online;

/// <summary>
/// The SQLite file, opened on first use. Everything else here runs inside <see cref="InTransaction"/>.
/// Credentials and tokens are long random texts, and only their hashes are kept.
/// Values are kept and added in 64 bits, and what the contract's int cannot hold is given at its limit. A value that
/// is not a number, as a damaged or hand-edited file may hold, is left out with a warning and never written over.
/// </summary>
internal sealed class BackendStore(string folder, Action<string> warn) : IDisposable
{
    private const int TokensPerPlayer = 32;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, credential_hash TEXT NOT NULL UNIQUE,
            display_name TEXT NOT NULL DEFAULT '', avatar_url TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS tokens (serial INTEGER PRIMARY KEY, hash TEXT NOT NULL UNIQUE, player TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_by_player ON tokens (player);
        CREATE TABLE IF NOT EXISTS statistics (
            player TEXT NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL, PRIMARY KEY (player, name));
        CREATE INDEX IF NOT EXISTS ranking ON statistics (name, value DESC);
        CREATE TABLE IF NOT EXISTS user_data (
            player TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key));
        """;

    private readonly Lock gate = new();
    private SqliteConnection? connection;
    private bool disposed;

    /// <summary>Runs <paramref name="work"/> alone. On return its changes are on disk; if it throws there are none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            connection ??= Open();
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            connection?.Dispose();
        }
    }

    public string? FindPlayer(string credential) => (string?)Run("SELECT id FROM players WHERE credential_hash = ?1", Hash(credential));

    public string CreatePlayer(string credential)
    {
        var id = RandomNumberGenerator.GetHexString(16);
        Run("INSERT INTO players (id, credential_hash) VALUES (?1, ?2)", id, Hash(credential));
        return id;
    }

    public string IssueToken(string player)
    {
        var token = RandomNumberGenerator.GetHexString(64);
        Run("INSERT INTO tokens (hash, player) VALUES (?1, ?2)", Hash(token), player);
        Run("DELETE FROM tokens WHERE serial IN (SELECT serial FROM tokens WHERE player = ?1 ORDER BY serial DESC LIMIT -1 OFFSET ?2)",
            player, TokensPerPlayer);
        return token;
    }

    public string? PlayerOf(string token) => (string?)Run("SELECT player FROM tokens WHERE hash = ?1", Hash(token));

    public AccountInfo Account(string player)
    {
        using var command = Command("SELECT display_name, avatar_url FROM players WHERE id = ?1", player);
        using var row = command.ExecuteReader();
        row.Read();
        return new AccountInfo(player, TextOf(row, 0), TextOf(row, 1));
    }

    public void SetDisplayName(string player, string name) => Run("UPDATE players SET display_name = ?2 WHERE id = ?1", player, name);

    public void SetAvatar(string player, string url) => Run("UPDATE players SET avatar_url = ?2 WHERE id = ?1", player, url);

    /// <summary>The player's value, or null when there is none or it cannot be read.</summary>
    public Statistic? Statistic(string player, string name)
    {
        if (Stored(player, name) is not { } stored)
            return null;
        if (TryReadNumber(stored, out var value))
            return new(name, int.CreateSaturating(value));
        warn($"A player's {name} in the store cannot be read and was left out.");
        return null;
    }

    /// <summary>The player's value in full; 0 when there is none. One that cannot be read refuses the request.</summary>
    public long Total(string player, string name)
    {
        if (Stored(player, name) is not { } stored)
            return 0;
        return TryReadNumber(stored, out var value)
            ? value
            : throw new BackendException(HttpStatusCode.Conflict, $"The stored {name} cannot be read, so it was left as it is.");
    }

    public void SetStatistic(string player, string name, long value) =>
        Run("INSERT INTO statistics VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET value = ?3", player, name, value);

    /// <summary>Highest first; of equals, the one who has been on the board longest.</summary>
    public List<LeaderboardEntry> Ranking(string name, int start, int count)
    {
        // SQLite orders every number before every text and blob, so both halves are ranges of the index.
        if (Run("SELECT count(*) FROM statistics WHERE name = ?1 AND value >= ''", name) is long unreadable and > 0)
            warn($"Left off the {name} board: {unreadable} stored value(s) that cannot be read.");

        using var command = Command("""
            SELECT display_name, value FROM statistics JOIN players ON id = player
            WHERE name = ?1 AND value < '' ORDER BY value DESC, statistics.rowid LIMIT ?2 OFFSET ?3
            """, name, count, start);
        using var rows = command.ExecuteReader();
        var entries = new List<LeaderboardEntry>();
        while (rows.Read())
        {
            TryReadNumber(rows.GetValue(1), out var value);
            entries.Add(new(start + entries.Count, TextOf(rows, 0), int.CreateSaturating(value)));
        }
        return entries;
    }

    public string? UserData(string player, string key) =>
        (string?)Run("SELECT value FROM user_data WHERE player = ?1 AND key = ?2", player, key);

    public void SetUserData(string player, string key, string value) =>
        Run("INSERT INTO user_data VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET value = ?3", player, key, value);

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "backend.db");
        CreateForOwnerOnly(file);
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            using var command = new SqliteCommand(Schema, opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A new store starts as an empty file that only its owner may read, which SQLite takes for an empty database.
    /// SQLite gives the journal files the mode of the database, so all three are private.
    /// </summary>
    private static void CreateForOwnerOnly(string file)
    {
        if (OperatingSystem.IsWindows())
            return;
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        try
        {
            new FileStream(file, options).Dispose();
        }
        catch (IOException) when (File.Exists(file))
        {
            // A store that is there already keeps the mode it has.
        }
    }

    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params ReadOnlySpan<object> arguments)
    {
        var command = connection!.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", arguments[i]);
        return command;
    }

    private object? Stored(string player, string name) =>
        Run("SELECT value FROM statistics WHERE player = ?1 AND name = ?2", player, name);

    /// <summary>A whole number as stored, or a fraction cut to one; text, blobs and nulls are not numbers.</summary>
    private static bool TryReadNumber(object stored, out long value)
    {
        value = stored switch
        {
            long whole => whole,
            double fraction => long.CreateSaturating(fraction),
            _ => 0,
        };
        return stored is long or double;
    }

    /// <summary>A name or address as stored; the schema forbids NULL, but a hand-edited store may hold one, which reads as none.</summary>
    private static string TextOf(SqliteDataReader row, int column) => row.IsDBNull(column) ? "" : row.GetString(column);

    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
