namespace Rustfall.Platform;

/// <summary>The small sums that game code needs. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Goes no further than either end.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Clamp01(share);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Unit() * step;

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Wraps a value into 0..length, negative ones too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * ToRadians);
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * ToDegrees;

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(vector);

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(
            turn.X * scale.X,
            turn.Y * scale.X,
            -turn.Y * scale.Y,
            turn.X * scale.Y,
            position.X,
            position.Y
        );
    }
}
