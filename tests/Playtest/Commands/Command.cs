namespace Rustfall.Playtest;

/// <summary>Something Playtest can be asked to do. It returns the exit code.</summary>
public sealed record Command(string Name, string Parameters, string Purpose, Func<Arguments, int> Run);
