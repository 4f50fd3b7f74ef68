using System.Text.RegularExpressions;

namespace Rustfall.Playtest;

/// <summary>
/// What follows a command's name: plain words first, then "--name value" options. They are checked against the
/// command's line in the listing before it runs, so that a typing mistake is refused rather than ignored.
/// </summary>
public sealed partial class Arguments
{
    private readonly string[] words;

    /// <param name="parameters">As the listing shows them, such as "DIR [--only TEXT] [--seed S] [--all]".</param>
    public Arguments(string[] words, string parameters)
    {
        this.words = words;
        var options = OptionPattern()
            .Matches(parameters)
            .ToDictionary(match => match.Groups["name"].Value, match => new Option(match));
        var plain = parameters.Split(' ').TakeWhile(part => part.Length > 0 && !part.StartsWith('[')).Count();
        Check(options, plain);
    }

    public string Word(int index, string what) =>
        words.TakeWhile(word => !IsOption(word)).ElementAtOrDefault(index)
        ?? throw new UsageException($"{what} is missing");

    public bool Has(string option) => words.Contains("--" + option);

    public string? Text(string option) =>
        Has(option) ? After(option) ?? throw new UsageException($"--{option} needs a value") : null;

    /// <summary>For an option whose value may be left out: null when it is absent, "" when it has no value.</summary>
    public string? Maybe(string option) =>
        !Has(option) ? null
        : After(option) is { } next && !IsOption(next) ? next
        : "";

    public int Whole(string option, int absent) =>
        Text(option) is not { } text ? absent
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"--{option} needs a whole number");

    private static bool IsOption(string word) => word.StartsWith("--");

    private string? After(string option) => words.ElementAtOrDefault(Array.IndexOf(words, "--" + option) + 1);

    private void Check(Dictionary<string, Option> options, int plain)
    {
        var index = Array.FindIndex(words, IsOption) is >= 0 and var first ? first : words.Length;
        if (index > plain)
            throw new UsageException($"\"{words[plain]}\" is one word too many");
        var given = new HashSet<string>();
        for (; index < words.Length; index++)
        {
            var word = words[index];
            if (!IsOption(word))
                throw new UsageException($"\"{word}\" follows no option that takes it");
            if (!options.TryGetValue(word[2..], out var option))
                throw new UsageException($"there is no option {word}");
            if (!given.Add(word))
                throw new UsageException($"{word} is given twice");
            var value = words.ElementAtOrDefault(index + 1) is { } next && !IsOption(next) ? next : null;
            if (value == null && option is { Takes: not null, MayBeLeftOut: false })
                throw new UsageException($"{word} needs a value");
            if (value == null || option.Takes == null)
                continue;
            option.Check(word, value);
            index++;
        }
    }

    [GeneratedRegex(@"--(?<name>[a-z-]+)(?: (?<optional>\[)?(?<value>[A-Za-z0-9|]+))?")]
    private static partial Regex OptionPattern();

    /// <param name="Takes">What the listing shows for its value: a capital letter for a whole number, choices between
    /// bars, or a word for any text; null for an option that takes none.</param>
    private sealed record Option(string? Takes, bool MayBeLeftOut)
    {
        public Option(Match match)
            : this(match.Groups["value"].Success ? match.Groups["value"].Value : null, match.Groups["optional"].Success)
        { }

        public void Check(string word, string value)
        {
            if (Takes is [>= 'A' and <= 'Z'] && !int.TryParse(value, out _))
                throw new UsageException($"{word} needs a whole number, not \"{value}\"");
            if (Takes!.Contains('|') && !Takes.Split('|').Contains(value))
                throw new UsageException($"{word} is {string.Join(" or ", Takes.Split('|'))}, not \"{value}\"");
        }
    }
}
