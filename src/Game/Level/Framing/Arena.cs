namespace Rustfall.Game;

/// <summary>The stretch of a stage that the view keeps to during a fight.</summary>
public readonly record struct Arena(float Left, float Right, float Floor)
{
    /// <summary>The width of the view: an arena this wide holds the camera still.</summary>
    public const float OneView = 16;

    /// <summary>How far inside the view the player is kept, so that one pressed on an edge is seen whole.</summary>
    public float Inset { get; init; }

    public float Middle => (Left + Right) / 2;

    /// <summary>The top edge of the view while it is held.</summary>
    public float Top => Floor - StageCamera.GroundHeight + View.StandardSize * 2;

    public static Arena Around(Vector2 middle, float width = OneView) =>
        new(middle.X - width / 2, middle.X + width / 2, middle.Y);

    public bool Spans(float x) => x >= Left && x <= Right;
}
