namespace Rustfall.Content;

/// <summary>A platform that can be jumped through from below.</summary>
/// <param name="Perch">Enemies that land on it stay on it.</param>
public readonly record struct Ledge(float Left, float Right, float Top, bool Legs, bool Perch)
{
    public bool Spans(float x) => x >= Left && x <= Right;
}
