namespace Rustfall.Platform;

// In the world, measures are units, y points up and angles turn anticlockwise.
// On a canvas they are px, y points down and angles turn clockwise.
public sealed partial class Node
{
    private Matrix3x2 world;
    private bool stale = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public float LocalAngle
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>A negative x mirrors the node and its children.</summary>
    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector2.One;

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public float ScaleX
    {
        get => LocalScale.X;
        set => LocalScale = LocalScale with { X = value };
    }

    public float ScaleY
    {
        get => LocalScale.Y;
        set => LocalScale = LocalScale with { Y = value };
    }

    public Vector2 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>
    /// Its turn in the world. Under a mirrored parent a local turn goes the other way, and mirroring itself is no
    /// turn: a level muzzle has angle 0 whichever way it faces. <see cref="Forward"/> is the way it really points.
    /// </summary>
    public float Angle
    {
        get => Parent == null ? LocalAngle : Parent.Angle + (Parent.IsMirrored ? -LocalAngle : LocalAngle);
        set => LocalAngle = Parent == null ? value : (value - Parent.Angle) * (Parent.IsMirrored ? -1 : 1);
    }

    /// <summary>Its own scale times those above it.</summary>
    public Vector2 Scale => Parent == null ? LocalScale : LocalScale * Parent.Scale;

    public bool IsMirrored => World.GetDeterminant() < 0;

    /// <summary>The way its own +x points in the world, mirroring included.</summary>
    public Vector2 Forward => new Vector2(World.M11, World.M12).Unit();

    public Matrix3x2 Local => Maths.Placement(LocalPosition, LocalAngle, LocalScale);

    public ref readonly Matrix3x2 World
    {
        get
        {
            if (stale)
            {
                world = Parent == null ? Local : Local * Parent.World;
                stale = false;
                Placings++;
            }
            return ref world;
        }
    }

    /// <summary>Rises whenever <see cref="World"/> is worked out anew, so that others can cache what follows from it.</summary>
    internal int Placings { get; private set; }

    /// <summary>Moves it along its own turned axes; scale and mirroring play no part.</summary>
    public void MoveAlong(Vector2 distance) => Position += distance.Rotated(Angle);

    public Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, World);

    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(point, inverse) : point - Position;

    private void Moved()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Moved();
    }
}
