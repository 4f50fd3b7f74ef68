namespace Rustfall.Platform;

/// <summary>A component that draws. Any visual works both in the world, at 80 px a unit, and on a canvas.</summary>
public abstract class Visual : Component
{
    public Tint Tint { get; set; } = Tint.White;

    /// <summary>What it covers in art space; it decides whether its object is in view.</summary>
    public virtual Box ArtBounds => Box.Empty;

    /// <summary>The sheet worth loading before its scene opens.</summary>
    protected internal virtual Sheet? MainSheet => null;

    /// <summary>On a canvas, changes how its whole node and those under it are drawn.</summary>
    protected internal virtual void Prepare(ref Painter painter) { }

    protected internal abstract void Draw(in Painter painter);
}
