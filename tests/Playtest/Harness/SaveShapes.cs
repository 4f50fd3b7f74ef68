using System.Diagnostics;
using System.Security.Cryptography;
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

    /// <summary>
    /// Things in the save's place that are no small regular file, each made at the path given, with what it is to be
    /// known by once it is set aside: where a link leads, what the system calls a file, or the bytes' digest.
    /// </summary>
    public static readonly (string Name, Func<string, string> Make)[] NotFiles =
    [
        ("a link to endless zeros", path => Link(path, "/dev/zero")),
        ("a link to endless noise", path => Link(path, "/dev/urandom")),
        ("a pipe that nobody writes to", Pipe),
        ("a save of one 200 MB text", path => Oversized(path, 200_000_000)),
    ];

    /// <summary>The coins that every odd save holds.</summary>
    public const double Coins = 321;

    /// <summary>What the system says a file is, without following a link, and where a link leads.</summary>
    public static string Identity(string path)
    {
        if (new FileInfo(path).LinkTarget is { } target)
            return "a link to " + target;
        var kind = Output("stat", "-c", "%F", path);
        return kind.StartsWith("regular") ? "bytes of digest " + Digest(path) : kind;
    }

    private static string Link(string path, string device)
    {
        File.CreateSymbolicLink(path, device);
        return Identity(path);
    }

    private static string Pipe(string path)
    {
        MakePipe(path);
        return Identity(path);
    }

    /// <summary>A named pipe: opening it waits for the other end, and reading it for someone to write.</summary>
    public static void MakePipe(string path) => Output("mkfifo", path);

    /// <summary>Well-formed, and too long for the writer to write back.</summary>
    private static string Oversized(string path, int characters)
    {
        using (var file = File.Create(path))
        {
            file.Write(Text("{\"preferences\": {\"TotalCoin\": 1, \"odd\": \""));
            var block = Text(new string('x', 1 << 20));
            for (var left = characters; left > 0; left -= block.Length)
                file.Write(block, 0, Math.Min(left, block.Length));
            file.Write(Text("\"}, \"records\": {}}"));
        }
        return Identity(path);
    }

    private static string Digest(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file));
    }

    private static string Output(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return output;
    }

    private static string Save(string more) =>
        """{"preferences": {"TotalCoin": """ + Coins + ", " + more + """}, "records": {}}""";

    private static string Deep(int levels) => new string('[', levels) + new string(']', levels);

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);
}
