using System.Text;

namespace Rustfall.Playtest;

/// <summary>Files in the save's place that are well-formed, or nearly, and that a player's progress must survive.</summary>
public static class SaveShapes
{
    /// <summary>Not a save, though most of them are JSON: each is set aside whole and play goes on from the backup.</summary>
    public static readonly (string Name, byte[] Bytes)[] NotSaves =
    [
        ("an empty object", Text("{}")),
        ("another file", Text("""{"asd": "sdf"}""")),
        ("a section named in capitals", Text("""{"Preferences": {"TotalCoin": 1}, "Records": {}}""")),
        ("the records alone", Text("""{"records": {}}""")),
        ("the preferences alone", Text("""{"preferences": {"TotalCoin": 1}}""")),
        ("preferences that are a list", Text("""{"preferences": [1, 2], "records": {}}""")),
        ("records that are a list", Text("""{"preferences": {}, "records": []}""")),
        ("a third section", Text("""{"preferences": {"TotalCoin": 1}, "records": {}, "more": {}}""")),
        ("an empty save", Text("""{"preferences": {}, "records": {}}""")),
        ("a save of none of the game's keys", Text("""{"preferences": {"x": 1}, "records": {}}""")),
        (
            "a save of none of the game's keys but in capitals",
            Text("""{"preferences": {"totalcoin": 1}, "records": {}}""")
        ),
        (
            "a save of values that cannot be read",
            Text("""{"preferences": {"TotalCoin": [5], "a": null, "b": 1e999}, "records": {}}""")
        ),
        ("a save inside a list", Text("""[{"preferences": {}, "records": {}}]""")),
        ("a save inside a save", Text("""{"preferences": {"preferences": {}, "records": {}}}""")),
        ("a text", Text("\"save\"")),
        ("a number", Text("42")),
        ("null", Text("null")),
        ("a section given twice", Text("""{"preferences": {"TotalCoin": 1}, "records": {}, "preferences": {}}""")),
        ("a key given twice", Text("""{"preferences": {"TotalCoin": 9, "TotalCoin": 0}, "records": {}}""")),
        ("nesting too deep to read", Text("""{"preferences": {}, "records": {"r": """ + Deep(200) + "}}")),
        ("half a UTF-16 file", [0xFF, 0xFE, (byte)'{', 0, (byte)'}']),
    ];

    /// <summary>Saves with one odd value each, under "odd" where it has a name. <c>TotalCoin</c> is kept whatever it is.</summary>
    public static readonly (string Name, byte[] Bytes)[] OddSaves =
    [
        ("a byte-order mark", [0xEF, 0xBB, 0xBF, .. Text(Save("\"StoryGame\": \"story\""))]),
        ("a UTF-16 file", [0xFF, 0xFE, .. Encoding.Unicode.GetBytes(Save("\"StoryGame\": \"story\""))]),
        ("a value that is half a character", Text(Save("\"odd\": \"\\ud800\""))),
        ("a key that is half a character", Text(Save("\"\\udc00\": 1"))),
        ("a number too large for any", Text(Save("\"odd\": 1e400"))),
        ("a number too long for a whole", Text(Save("\"odd\": 123456789012345678901234567890"))),
        (
            "a stray byte in a text",
            [.. Text("""{"preferences": {"TotalCoin": 321, "odd": "x"""), 0xFF, .. Text("\"}, \"records\": {}}")]
        ),
        ("values of every other type", Text(Save("\"a\": true, \"b\": null, \"c\": [1], \"d\": {\"e\": 1}"))),
        (
            "a record nested deep",
            Text(Save("\"a\": 1").Replace("\"records\": {}", $"\"records\": {{\"r\": {Deep(40)}}}"))
        ),
    ];

    /// <summary>The coins that every odd save holds.</summary>
    public const double Coins = 321;

    private static string Save(string more) =>
        """{"preferences": {"TotalCoin": """ + Coins + ", " + more + """}, "records": {}}""";

    private static string Deep(int levels) => new string('[', levels) + new string(']', levels);

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);
}
