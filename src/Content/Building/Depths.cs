namespace Rustfall.Content;

/// <summary>What is drawn in front of what in the world. A template's root takes one; its parts add a little.</summary>
public static class Depths
{
    public const int Sky = -1000;
    public const int Backdrop = -900;
    public const int Props = -300;
    public const int Ground = -200;
    public const int Fixtures = -100;
    public const int Bosses = 0;
    public const int Enemies = 100;
    public const int Pickups = 200;
    public const int Player = 300;
    public const int Shots = 400;
    public const int Effects = 500;
    public const int Foreground = 600;
    public const int Markers = 700;
}
