namespace Rustfall.Playtest;

/// <summary>A model of the hero's legs, to try a move on before making it.</summary>
public struct Puppet(PlayerMovement legs, Vector2 feet)
{
    public const float HalfWidth = 0.25f;
    public const float Height = 1.5f;

    /// <summary>From a jump until the second one is allowed.</summary>
    public const int SecondJumpTicks = 13;

    /// <summary>Seconds to spare on ground that is about to go.</summary>
    public const float CrumbleMargin = 0.2f;

    private const float StepHeight = 0.26f;
    private const float OneWayGrace = 0.06f;
    private const float SafeLandingSpeed = 3;
    private const float Skin = 0.005f;
    private const float Dt = Beat.TickSeconds;

    public Vector2 Feet = feet;
    public Vector2 Velocity;
    public Slab? Ground;
    public float Speed = legs.saveRunSpeed;
    public bool IsJumping;
    public bool IsLying;

    /// <summary>Ticks until a second jump is allowed, or null with none to come.</summary>
    public int? SecondJumpIn;

    /// <summary>The side to which the gun points while it fires, or 0.</summary>
    public int Facing;

    private Slab? crumbling;
    private float crumblesAt;

    /// <summary>A moving stone also carries one who is only jumping through it.</summary>
    private Slab? carrier;

    /// <summary>It landed at the very top of a jump.</summary>
    public bool BarelyMadeIt { get; private set; }

    public int Beats { get; private set; }
    public bool HasLanded { get; private set; }

    /// <summary>The last beat in which it was on the move.</summary>
    public int BusyUntil { get; private set; }

    public readonly (Vector2 Centre, Vector2 Half) HurtBox =>
        IsLying ? (Feet + legs.offsetBoxHealthLay, legs.sizeBoxHealthLay / 2)
        : IsJumping ? (Feet + legs.offsetBoxHealthJump, legs.sizeBoxHealthJump / 2)
        : (Feet + new Vector2(0, Height / 2), new Vector2(HalfWidth, Height / 2));

    /// <summary>Plays the next beat of a move. A move is over once it has come down from the air.</summary>
    public void Play(in Move move, ReadOnlySpan<Slab> slabs)
    {
        var direction = HasLanded ? 0 : move.DirectionAt(Beats);
        if (!HasLanded && move.JumpsAt(Beats))
            Jump();
        if (Ground != null)
            Speed = move.Backs && direction * Facing < 0 ? legs.walkSpeed : legs.saveRunSpeed;
        IsLying = move.Lies && direction == 0 && Ground != null && !IsJumping;

        for (var tick = 1; tick <= Beat.Ticks; tick++)
        {
            var wasInAir = Ground == null;
            Step(direction, slabs, (Beats * Beat.Ticks + tick) * Dt);
            HasLanded |= wasInAir && Ground != null;
        }
        Beats++;
        if (direction != 0 || Ground == null)
            BusyUntil = Beats;
    }

    private void Jump()
    {
        if (Ground == null && SecondJumpIn is not <= 0)
            return;
        Velocity.Y = MathF.Sqrt((Ground != null ? 2 : 1.2f) * legs.jumpHeight * -legs.gravity);
        SecondJumpIn = Ground != null ? SecondJumpTicks : null;
        IsJumping |= Ground != null;
    }

    private void Step(int direction, ReadOnlySpan<Slab> slabs, float time)
    {
        SecondJumpIn--;
        if ((Ground is { Moves: true } ? Ground : carrier) is { } ride)
            Feet += ride.ShiftAfter(time) - ride.ShiftAfter(time - Dt);
        carrier = null;
        if (Ground is { Crumbles: true } && (object)Ground != crumbling)
            (crumbling, crumblesAt) = (Ground, time + Ground.Holds - CrumbleMargin);

        var damping = Ground != null ? legs.groundDamping : legs.inAirDamping;
        Velocity.X += (direction * Speed - Velocity.X) * damping * Dt;
        Velocity.Y += legs.gravity * Dt;
        Feet.X += Velocity.X * Dt;

        var falling = Velocity.Y <= 0;
        var cling = Ground != null && falling ? MathF.Abs(Velocity.X * Dt) * 1.2f + 0.05f : 0;
        var rise = Velocity.Y * Dt - cling;
        Slab? ground = null;
        foreach (var slab in slabs)
        {
            var at = slab.Moves ? Feet - slab.ShiftAfter(time) : Feet;
            var (left, right) = (at.X - HalfWidth + Skin, at.X + HalfWidth - Skin);
            if (
                right < slab.Left
                || left > slab.Right
                || time > ((object)slab == crumbling ? MathF.Min(crumblesAt, slab.GoneAfter) : slab.GoneAfter)
            )
                continue;

            var top = slab.TopUnder(left, right) - at.Y;
            var headroom = slab.Bottom - at.Y - Height;
            if (slab.Shuttle != null && top is > -0.15f and < Height)
                carrier = slab;
            if (top <= (slab.IsSolid ? StepHeight : OneWayGrace + cling))
            {
                if (falling && top >= rise)
                    (rise, ground) = (top, slab);
            }
            else if (slab.IsSolid && headroom < -Skin)
            {
                var (back, on) = (slab.Left - right - Skin, slab.Right - left + Skin);
                Feet.X += -back < on ? back : on;
                Velocity.X = 0;
            }
            else if (slab.IsSolid && !falling && headroom < rise)
            {
                (rise, Velocity.Y) = (headroom, 0);
            }
        }

        Feet.Y += ground != null ? rise : rise + cling;
        BarelyMadeIt |= ground != null && Ground == null && Velocity.Y > -SafeLandingSpeed;
        if (ground != null)
            (Velocity.Y, IsJumping) = (0, false);

        Ground = ground;
    }
}
