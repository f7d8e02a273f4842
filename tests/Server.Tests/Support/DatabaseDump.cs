using System.Text;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests.Support;

/// <summary>
/// Every row of every table of a server's database as text, in a fixed order, read over a connection of its own:
/// two dumps are equal exactly when the database holds the same.
/// </summary>
public static class DatabaseDump
{
    public static string Of(string databasePath)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = databasePath, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        var text = new StringBuilder();
        foreach (var table in Strings(connection, "SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name"))
        {
            text.Append("# ").AppendLine(table);
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT * FROM \"{table}\" ORDER BY 1, 2";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                for (var i = 0; i < reader.FieldCount; i++)
                {
                    text.Append(reader.GetName(i)).Append('=').Append(reader.IsDBNull(i) ? "null" : reader.GetValue(i)).Append(' ');
                }

                text.AppendLine();
            }
        }

        return text.ToString();
    }

    private static List<string> Strings(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
        {
            values.Add(reader.GetString(0));
        }

        return values;
    }
}
