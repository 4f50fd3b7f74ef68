namespace Rustfall.Playtest;

/// <summary>A way to hit something from where the hero is. The angle is in degrees from +x.</summary>
public readonly record struct Shot(Sighting Target, float Angle, bool Lying = false)
{
    public int Side => MathF.Abs(Maths.Turn(0, Angle)) > 90 ? -1 : 1;
}
