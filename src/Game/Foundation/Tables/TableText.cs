using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Rustfall.Game;

/// <summary>
/// Writes a table in the layout of its packaged file, one row to a line, so that a value changed by the editor is one
/// line changed in the file's history.
/// </summary>
internal static class TableText
{
    public static string Write<T>(T table, JsonTypeInfo<T> type)
    {
        using var document = JsonSerializer.SerializeToDocument(table, type);
        var list = document.RootElement.EnumerateObject().Single();
        var text = new StringBuilder("{\n  ").Append(Name(list.Name)).Append(": [");
        var rows = 0;
        foreach (var row in list.Value.EnumerateArray())
        {
            text.Append(rows++ == 0 ? "\n    { " : ",\n    { ");
            var members = 0;
            foreach (var member in row.EnumerateObject())
            {
                if (members++ > 0)
                    text.Append(", ");
                text.Append(Name(member.Name)).Append(": ").Append(member.Value.GetRawText());
            }
            text.Append(" }");
        }
        return text.Append(rows == 0 ? "]\n}\n" : "\n  ]\n}\n").ToString();
    }

    // Members are named after the records' fields, which need no escaping.
    private static string Name(string name) => $"\"{name}\"";
}
