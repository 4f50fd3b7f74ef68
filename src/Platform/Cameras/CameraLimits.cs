namespace Rustfall.Platform;

/// <summary>Lines that the view's edges keep within. They may move at any time; the camera then glides to obey.</summary>
public sealed class CameraLimits
{
    public float Left { get; set; } = float.NegativeInfinity;
    public float Right { get; set; } = float.PositiveInfinity;
    public float Bottom { get; set; } = float.NegativeInfinity;
    public float Top { get; set; } = float.PositiveInfinity;

    public Vector2 Confine(Vector2 centre, Vector2 half) =>
        new(Confine(centre.X, Left + half.X, Right - half.X), Confine(centre.Y, Bottom + half.Y, Top - half.Y));

    private static float Confine(float value, float least, float most) =>
        least > most ? (least + most) / 2 : Math.Clamp(value, least, most);
}
