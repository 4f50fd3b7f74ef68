namespace Rustfall.Content;

/// <summary>A piece of a stage's terrain. Its top runs straight from its left end to its right one.</summary>
public readonly record struct Block(float Left, float Right, float TopLeft, float TopRight, float Bottom)
{
    /// <summary>Solid but not drawn, for something placed that brings a floor of its own.</summary>
    public bool Unseen { get; init; }

    public float Width => Right - Left;
    public float Slope => (TopRight - TopLeft) / Width;
    public float Lowest => MathF.Min(TopLeft, TopRight);

    public bool Spans(float x) => x >= Left && x <= Right;

    public float TopAt(float x) => TopLeft + (x - Left) * Slope;

    public bool Holds(Vector2 point) => Spans(point.X) && point.Y < TopAt(point.X) && point.Y > Bottom;
}
