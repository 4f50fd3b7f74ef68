namespace Rustfall.Platform;

/// <summary>Lets a node fly, fall and spin. Give it layers to rest on and it also lands, bounces and slides to a stop.</summary>
public sealed class Body : Component
{
    /// <summary>How long a push is taken to act.</summary>
    private const float PushSeconds = 0.02f;
    private const float SlowestBounce = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;

    /// <summary>It keeps its velocity, but feels no gravity, pushes or ground.</summary>
    public bool Kinematic { get; set; }

    public LayerMask Solid { get; set; }
    public LayerMask OneWay { get; set; }

    /// <summary>The upright box, around the node plus <see cref="Offset"/>, that meets the ground.</summary>
    public Vector2 Size { get; set; } = new(0.4f);
    public Vector2 Offset { get; set; }

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; set; }

    /// <summary>Units a second that it loses each second on the ground.</summary>
    public float Friction { get; set; } = 4;

    public bool IsGrounded { get; private set; }

    /// <summary>It has come down on something.</summary>
    public event Action<Collider>? Landed;

    public void Push(Vector2 force) => Kick(force * PushSeconds);

    /// <summary>An impulse: changes the velocity by this over the mass.</summary>
    public void Kick(Vector2 impulse)
    {
        if (!Kinematic)
            Velocity += impulse / Mass;
    }

    public void Twist(float torque)
    {
        if (!Kinematic)
            AngularVelocity += torque * PushSeconds / Mass * Maths.ToDegrees;
    }

    internal void Step()
    {
        if (AngularVelocity != 0)
            Node.Angle += AngularVelocity * Time.Delta;

        // Moving at the tick's mean velocity puts a thrown body exactly on its parabola.
        var pull = new Vector2(0, Kinematic ? 0 : -Collisions.Gravity * GravityScale * Time.Delta);
        var by = (Velocity + pull / 2) * Time.Delta;
        Velocity += pull;
        if (Kinematic || (Solid | OneWay) == LayerMask.None)
        {
            Node.Position += by;
            return;
        }

        var footing = Footing.Move(Box.Around(Node.Position + Offset, Size), by, Solid, OneWay, Size.Y / 3, IsGrounded);
        Node.Position += footing.Moved;
        var velocity = Velocity;
        if (footing.Wall != null)
            velocity.X *= -Bounce;
        if (footing.HitCeiling || footing.Ground != null)
            velocity.Y = MathF.Abs(velocity.Y * Bounce) < SlowestBounce ? 0 : velocity.Y * -Bounce;
        if (footing.Ground != null)
            velocity.X = Maths.MoveTowards(velocity.X, 0, Friction * Time.Delta);
        Velocity = velocity;

        var wasGrounded = IsGrounded;
        IsGrounded = footing.Ground != null;
        if (footing.Ground is { } ground && !wasGrounded)
            Landed?.Invoke(ground);
    }

    /// <summary>A body that is switched off loses its motion, so a pooled one comes back at rest.</summary>
    protected internal override void OnDisable()
    {
        Velocity = Vector2.Zero;
        AngularVelocity = 0;
        IsGrounded = false;
    }

    private protected override void Enlist() => Collisions.Bodies.Add(this);
}
