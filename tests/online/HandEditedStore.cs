using Microsoft.Data.Sqlite;

namespace Sablemoor.Tests;

/// <summary>Edits a store's file behind its back, as someone with a database tool might.</summary>
public static class HandEditedStore
{
    private const string Score = "GameScore";

    /// <summary>Gives each named player's score a value of any kind: a number out of the int's range, or text.</summary>
    public static void SetScores(string folder, params (string Player, object Value)[] scores)
    {
        using var connection = Open(folder);
        foreach (var (player, value) in scores)
        {
            using var command = connection.CreateCommand();
            command.CommandText = """
                UPDATE statistics SET value = $value WHERE name = $name AND player = (SELECT id FROM players WHERE display_name = $player)
                """;
            command.Parameters.AddWithValue("$value", value);
            command.Parameters.AddWithValue("$name", Score);
            command.Parameters.AddWithValue("$player", player);
            Assert.Equal(1, command.ExecuteNonQuery());
        }
    }

    /// <summary>Lets the players' display names be NULL, as someone editing the schema might, and gives the named player one.</summary>
    public static void ClearDisplayName(string folder, string player)
    {
        using var connection = Open(folder);
        using (var rebuild = connection.CreateCommand())
        {
            rebuild.CommandText = """
                BEGIN;
                CREATE TABLE edited (id TEXT PRIMARY KEY, credential_hash TEXT NOT NULL UNIQUE, display_name TEXT, avatar_url TEXT NOT NULL);
                INSERT INTO edited SELECT id, credential_hash, display_name, avatar_url FROM players;
                DROP TABLE players;
                ALTER TABLE edited RENAME TO players;
                COMMIT;
                """;
            rebuild.ExecuteNonQuery();
        }
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE players SET display_name = NULL WHERE display_name = $player";
        command.Parameters.AddWithValue("$player", player);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>Each player's score, as it is stored.</summary>
    public static Dictionary<string, object> Scores(string folder)
    {
        using var connection = Open(folder);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT display_name, value FROM statistics JOIN players ON id = player WHERE name = $name";
        command.Parameters.AddWithValue("$name", Score);
        using var rows = command.ExecuteReader();
        var scores = new Dictionary<string, object>();
        while (rows.Read())
            scores[rows.GetString(0)] = rows.GetValue(1);
        return scores;
    }

    private static SqliteConnection Open(string folder)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "backend.db")};Mode=ReadWrite;Pooling=False");
        connection.Open();
        return connection;
    }
}
