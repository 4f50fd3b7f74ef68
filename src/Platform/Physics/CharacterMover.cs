namespace Rustfall.Platform;

/// <summary>Moves a character, an upright box standing on its node, over solid and one-way ground.</summary>
public sealed class CharacterMover : Component
{
    private const float StepHeight = 0.26f;

    /// <summary>How far it must still fall before one-way ground may catch it again.</summary>
    private float dropLeft;

    public required Vector2 Size { get; set; }
    public required LayerMask Solid { get; set; }
    public LayerMask OneWay { get; set; }

    /// <summary>From the node to the middle of the feet.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Drops through one-way ground in the next move.</summary>
    public bool IgnoreOneWayOnce { get; set; }

    /// <summary>What the last move came to; nothing vertical while on the ground or against a ceiling.</summary>
    public Vector2 Velocity { get; set; }

    public Collider? Ground { get; private set; }

    /// <summary>The wall that stopped the last move.</summary>
    public Collider? Wall { get; private set; }

    public bool HitCeiling { get; private set; }
    public bool IsGrounded => Ground != null;

    /// <summary>Call it every tick. While game time stands still it changes nothing.</summary>
    public void Move(Vector2 by)
    {
        if (Time.Delta == 0)
            return;

        var box = Box.Around(Node.Position + Offset + new Vector2(0, Size.Y / 2), Size);
        if (IgnoreOneWayOnce)
            dropLeft = 2 * Footing.OneWayGrace;
        var footing = Footing.Move(box, by, Solid, dropLeft > 0 ? LayerMask.None : OneWay, StepHeight, IsGrounded);
        IgnoreOneWayOnce = false;
        dropLeft = footing.Ground != null || by.Y > 0 ? 0 : dropLeft + footing.Moved.Y;
        (Ground, Wall, HitCeiling) = (footing.Ground, footing.Wall, footing.HitCeiling);
        Node.Position += footing.Moved;
        Velocity = new Vector2(Wall != null ? 0 : by.X, IsGrounded || HitCeiling ? 0 : by.Y) / Time.Delta;
    }

    protected internal override void OnEnable()
    {
        Ground = Wall = null;
        dropLeft = 0;
        Velocity = Vector2.Zero;
    }
}
