namespace Rustfall.Playtest;

/// <summary>What follows a command's name: plain words first, then "--name value" options.</summary>
public sealed class Arguments(string[] words)
{
    public string Word(int index, string what) =>
        words.TakeWhile(word => !word.StartsWith("--")).ElementAtOrDefault(index)
        ?? throw new UsageException($"{what} is missing");

    public bool Has(string option) => words.Contains("--" + option);

    public string? Text(string option) =>
        Has(option) ? After(option) ?? throw new UsageException($"--{option} needs a value") : null;

    /// <summary>For an option whose value may be left out: null when it is absent, "" when it has no value.</summary>
    public string? Maybe(string option) =>
        !Has(option) ? null
        : After(option) is { } next && !next.StartsWith("--") ? next
        : "";

    public int Whole(string option, int absent) =>
        Text(option) is not { } text ? absent
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"--{option} needs a whole number");

    private string? After(string option) => words.ElementAtOrDefault(Array.IndexOf(words, "--" + option) + 1);
}
