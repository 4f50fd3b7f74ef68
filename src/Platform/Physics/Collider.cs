namespace Rustfall.Platform;

/// <summary>
/// A box, or with a radius a circle, that moves, turns and scales with its node. All colliders are triggers; one is
/// solid only to the movers that name its layer.
/// </summary>
public sealed class Collider : Component
{
    private Shape shape;
    private Box bounds;
    private int placedAt = -1;

    public Vector2 Size
    {
        get;
        set => (field, placedAt) = (value, -1);
    } = Vector2.One;

    public Vector2 Offset
    {
        get;
        set => (field, placedAt) = (value, -1);
    }

    public float Radius
    {
        get;
        set => (field, placedAt) = (value, -1);
    }

    public LayerMask Layer { get; set; } = LayerMask.Default;

    /// <summary>Two colliders raise trigger events only if each meets the other's layer. Queries ignore this.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    public string Tag => Node.Tag;

    public Box Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>New each time it is switched on, which is what makes it enter again.</summary>
    internal int Serial { get; private set; }

    /// <summary>Where it was at the last step, or when it was switched on.</summary>
    internal Vector2 LastCentre { get; set; }

    internal ref readonly Shape Shape
    {
        get
        {
            Place();
            return ref shape;
        }
    }

    public bool Contains(Vector2 point) => Shape.DistanceTo(point) <= 0;

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    private protected override void Enlist()
    {
        Serial = Collisions.NextSerial();
        LastCentre = Shape.Centre;
        Collisions.Colliders.Add(this);
    }

    private void Place()
    {
        ref readonly var world = ref Node.World;
        if (placedAt == Node.Placings)
            return;
        placedAt = Node.Placings;

        var axis = new Vector2(world.M11, world.M12);
        var scale = new Vector2(axis.Length(), new Vector2(world.M21, world.M22).Length());
        var centre = Vector2.Transform(Offset, world);
        shape =
            Radius > 0
                ? Shape.Circle(centre, Radius * MathF.Max(scale.X, scale.Y))
                : new Shape(centre, scale.X > 0 ? axis / scale.X : Vector2.UnitX, Size * scale / 2, 0);
        bounds = shape.Bounds;
    }
}
