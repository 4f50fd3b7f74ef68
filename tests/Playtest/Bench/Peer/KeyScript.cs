using System.Globalization;

namespace Rustfall.Playtest;

/// <summary>
/// Keys sent to a program's window from its first picture to the end of its measure, so that it is measured at play:
/// "2 Return 1 +Right | space 0.8" waits two seconds, taps Return, waits a second, holds Right down, and then taps
/// space every 0.8 s for as long as the program is watched. A number waits that many seconds, a key's name taps it
/// (down for a tenth of a second), "+" before the name holds it down and "-" lets it go; what follows "|" is played
/// again and again.
/// </summary>
public sealed class KeyScript
{
    /// <summary>How long a tap holds its key: a program that reads keys once a frame misses a shorter one.</summary>
    public const double Tap = 0.1;

    private readonly (double Wait, ulong Key, bool? Down)[] once;
    private readonly (double Wait, ulong Key, bool? Down)[] again;

    private KeyScript((double, ulong, bool?)[] once, (double, ulong, bool?)[] again) =>
        (this.once, this.again) = (once, again);

    /// <param name="keyNamed">The key of a name, or 0 for a name that is no key.</param>
    public static KeyScript Parse(string text, Func<string, ulong> keyNamed)
    {
        var parts = text.Split('|');
        if (parts.Length > 2)
            throw new UsageException("the keys may have one \"|\", before what is played again");
        var script = new KeyScript(Steps(parts[0], keyNamed), parts.Length == 2 ? Steps(parts[1], keyNamed) : []);
        if (parts.Length == 2 && script.again.Sum(step => step.Wait) <= 0)
            throw new UsageException("what follows \"|\" in the keys must wait somewhere, or it would never end");
        return script;
    }

    /// <summary>
    /// A fresh playing of the script. Each call sends what falls due by the seconds given, counted from its start,
    /// through <paramref name="send"/>, which is told the key and whether it goes down or up.
    /// </summary>
    public Action<double> Player(Action<ulong, bool> send)
    {
        var (step, due) = (0, 0.0);
        return seconds =>
        {
            while (Next(step) is { } next && due <= seconds)
            {
                step++;
                if (next.Down is { } down)
                    send(next.Key, down);
                due += next.Wait;
            }
        };
    }

    private (double Wait, ulong Key, bool? Down)? Next(int step) =>
        step < once.Length ? once[step]
        : again.Length > 0 ? again[(step - once.Length) % again.Length]
        : null;

    private static (double, ulong, bool?)[] Steps(string text, Func<string, ulong> keyNamed) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => Step(word, keyNamed))];

    private static (double, ulong, bool?)[] Step(string word, Func<string, ulong> keyNamed)
    {
        if (double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
            return seconds >= 0 ? [(seconds, 0, null)] : throw new UsageException($"the keys cannot wait \"{word}\"");
        bool? down = word[0] switch
        {
            '+' => true,
            '-' => false,
            _ => null,
        };
        var name = down == null ? word : word[1..];
        var key = name.Length > 0 ? keyNamed(name) : 0;
        if (key == 0)
            throw new UsageException($"\"{name}\" in the keys is no key");
        return down is { } only ? [(0, key, only)] : [(Tap, key, true), (0, key, false)];
    }
}
