namespace Rustfall.Platform;

/// <summary>Everything the app takes from the outside: the desktop window is one host, a test is another.</summary>
public sealed record Host
{
    public required int Seed { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTime> Now { get; init; }

    public required ISaveMedium Save { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IOutside Outside { get; init; }

    /// <summary>Where the save lies, if it is in a folder.</summary>
    public string? SaveFolder { get; init; }
    public Action<string>? Log { get; init; }
}
