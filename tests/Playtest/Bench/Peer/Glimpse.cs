namespace Rustfall.Playtest;

/// <summary>What one launch of a program showed from outside.</summary>
internal readonly record struct Glimpse(double FirstPicture, int Width, int Height, double FramesPerSecond, long Peak);
