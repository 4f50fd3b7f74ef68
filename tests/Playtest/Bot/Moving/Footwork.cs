namespace Rustfall.Playtest;

/// <summary>
/// Chooses how to move: tries every move on a puppet against where the dangers will be, and takes the one that
/// costs least. All costs are in seconds.
/// </summary>
public sealed partial class Footwork
{
    private const int Horizon = 20;
    private const int LongestMove = 56;
    private const float Nearby = 9;
    private const float JumpCost = 0.2f;

    /// <summary>For each beat. Without it, a move that starts by waiting could be chosen afresh for ever.</summary>
    private const float WaitCost = 0.03f;
    private const float EffortShare = 0.1f;
    private const float ChangeOfMindCost = 0.04f;
    private const float BrinkCost = 0.4f;
    private const float GambleCost = 10;
    private const float HeldFireCost = 0.025f;
    private const float WrongStanceCost = 0.5f;

    private readonly PlayerMovement legs;
    private readonly CharacterMover mover;
    private readonly Eyes eyes;
    private readonly List<Slab> slabs = [];
    private long? jumpedAt;

    private Slab? underfoot;

    public Footwork(PlayerMovement legs, Eyes eyes)
    {
        (this.legs, this.eyes, mover) = (legs, eyes, legs.Node.Get<CharacterMover>());
        legs.Jumped += () => jumpedAt = legs.IsGrounded ? Time.Ticks : null;
        legs.Landed += () => Move = Move.Stand;
    }

    public Move Move { get; private set; } = Move.Stand;

    /// <summary>Even the best move is likely to be hit.</summary>
    public bool IsCornered { get; private set; }

    /// <param name="caution">From 1, down to 0 for one who would walk through anything.</param>
    public void Choose(Routes routes, Goal goal, Shot? shot, float caution)
    {
        var start = Picture(shot);
        Foresee(caution);

        var (best, least) = (
            Move,
            Try(Move, start, routes, goal, shot, float.MaxValue, out var harm) - ChangeOfMindCost
        );
        foreach (var move in Move.All)
        {
            // The jump key is still down, or there is no jump left.
            if (move.Jumps && start.Ground == null && (start.SecondJumpIn == null || move.AgainAt != Move.Never))
                continue;
            if (move.JumpAt == 0 && Input.IsDown(Key.Space))
                continue;
            var cost = Try(move, start, routes, goal, shot, least, out var itsHarm);
            if (cost < least)
                (best, least, harm) = (move, cost, itsHarm);
        }
        (Move, IsCornered) = (best, harm > HitCost / 2);
    }

    /// <summary>Works the keys for this beat of the move.</summary>
    public void Step(Hands hands)
    {
        var direction = Move.DirectionAt(0);
        if (direction != 0)
            hands.Hold(direction < 0 ? Key.A : Key.D);
        else if (Move.Lies)
            hands.Hold(Key.S);
        if (Move.JumpsAt(0))
            hands.Tap(Key.Space);
        Move = Move.Rest();
    }

    /// <summary>Firing to that side would slow a run that the move counts on.</summary>
    public bool RunsFrom(int side) => legs.IsGrounded && !Move.Backs && Move.DirectionAt(0) * side < 0;

    private Puppet Picture(Shot? shot)
    {
        var feet = legs.Node.Position;

        slabs.Clear();
        underfoot = null;
        foreach (var piece in eyes.Ground)
        {
            if (MathF.Abs(piece.Centre.X - feet.X) > piece.Outline.Half.X + Nearby)
                continue;
            slabs.Add(
                Slab.Of(piece, eyes) with
                {
                    Velocity = piece.Velocity.Length() < Nearby ? piece.Velocity : default,
                    GoneAfter = eyes.Crumbles.TimeLeft(piece.Node),
                }
            );
            if (piece.Collider == mover.Ground)
                underfoot = slabs[^1];
        }
        return new Puppet(legs, feet)
        {
            Velocity = mover.Velocity,
            Ground = underfoot,
            Speed = legs.runSpeed,
            IsJumping = legs.isJumping,
            SecondJumpIn = (int?)(jumpedAt + Puppet.SecondJumpTicks - Time.Ticks),
            Facing = shot?.Side ?? 0,
        };
    }

    /// <summary>The cost of a move, or something above <paramref name="limit"/> as soon as it is sure to be that.</summary>
    private float Try(in Move move, Puppet puppet, Routes routes, Goal goal, Shot? shot, float limit, out float harm)
    {
        var ground = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(slabs);
        var cost = (move.Jumps ? JumpCost : 0) + move.Wait * WaitCost;
        if (shot != null && shot.Value.Lying != move.Lies)
            cost += WrongStanceCost;
        else if (move.Lies && shot == null)
            cost += EffortShare;

        var touched = UInt128.Zero;
        harm = 0;
        while (puppet.Beats < Horizon || (puppet.Ground == null && puppet.Beats < LongestMove))
        {
            puppet.Play(move, ground);
            harm += Encounters(puppet, ref touched);
            if (!move.Backs && puppet.Ground != null && puppet.Velocity.X * puppet.Facing < -1)
                cost += HeldFireCost;
            if (cost + harm - prizes > limit)
                return float.MaxValue;

            // Nobody means to stay on what crumbles: the next move starts from there.
            if (
                puppet.HasLanded
                && puppet.Ground is { Crumbles: true } loose
                && loose.GoneAfter > (puppet.Beats + 3) * Beat.Seconds
            )
                break;
        }

        cost += harm + (Math.Max(puppet.Beats - Horizon, 0) + puppet.BusyUntil * EffortShare) * Beat.Seconds;
        if (puppet.Ground is not { } slab)
            return cost + routes.CostOfFalling(puppet.Feet.X) + Adrift(puppet.Feet, goal);

        var x = puppet.Feet.X - slab.ShiftAfter(puppet.Beats * Beat.Seconds).X;
        var isBrink = x < slab.Left || x > slab.Right;
        if (slab.Moves && (isBrink || puppet.BarelyMadeIt))
            cost += GambleCost;
        else if (slab != underfoot && isBrink)
            cost += BrinkCost;
        if (slab.Crumbles)
            cost += BrinkCost;
        var onward = routes.CostFrom(puppet.Feet);
        return cost + (onward < Routes.NoRoute ? onward : Routes.NoRoute + Adrift(puppet.Feet, goal));
    }

    /// <summary>With no route to go by, nearer is better.</summary>
    private float Adrift(Vector2 feet, Goal goal) => MathF.Abs(feet.X - goal.At.X) / legs.saveRunSpeed;
}
