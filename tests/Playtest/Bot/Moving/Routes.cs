/*
 * Lays footholds on a grid of columns over the slabs, links them by walking and by leaps played
 * out with a Puppet, and spreads costs along those links. The constructor builds this once, in an
 * order that matters: slabs, then footholds, then links, since each step searches what the one
 * before has gathered. Aim then writes the costs that CostFrom and CostOfFalling read, so it has
 * to be called before them.
 */
namespace Rustfall.Playtest;

/// <summary>Every place to stand in the stage, how they are linked, and how far each is from the goal.</summary>
public sealed class Routes
{
    /// <summary>
    /// Stands for infinity but is an ordinary number that sums can pass, so a route exists only
    /// where the cost is less than this.
    /// </summary>
    public const float NoRoute = 1000;

    public const float Spacing = 0.5f;
    private const float EdgeMargin = 0.1f;
    private const float LevelTolerance = 0.6f;
    private const float LeapCost = 0.6f;
    private const float FallCost = 30;
    private const float LeapReach = 10;
    private const int LongestLeap = 60;
    private const float LookingCost = 1;

    private readonly Dictionary<int, List<Foothold>> columns = [];
    private readonly List<Foothold> all = [];
    private readonly PriorityQueue<Foothold, float> open = new();
    private readonly PlayerMovement legs;
    private readonly Respawns respawns;
    private readonly Slab[] slabs;

    /// <param name="mayFall">Whether to count on being put back on the far side of a pit.</param>
    public Routes(IEnumerable<Slab> ground, PlayerMovement legs, Respawns respawns, bool mayFall)
    {
        (this.legs, this.respawns, MayFall) = (legs, respawns, mayFall);
        // Whether it is a ride is read from the slab as given, because the copies that Placed
        // makes carry no shuttle or velocity. All stops are gathered before any foothold is added,
        // as one slab may block a place on another.
        var stops = ground.SelectMany(slab => Stops(slab).Select(stop => (Slab: stop, IsRide: slab.Moves))).ToArray();
        slabs = [.. stops.Select(stop => stop.Slab)];
        foreach (var (slab, isRide) in stops)
            AddFootholds(slab, isRide);
        foreach (var foothold in all)
        {
            LinkNeighbours(foothold);
            LinkLeaps(foothold);
        }
    }

    public bool MayFall { get; }

    /// <summary>Spreads the cost out from the places that have one of their own, between two walls.</summary>
    /// <param name="looksFromCrumbles">Ground that crumbles is no place to stay, but may be one to see on from.</param>
    public void Aim(Func<Vector2, float> costOfStaying, float left, float right, bool looksFromCrumbles = false)
    {
        foreach (var foothold in all)
        {
            foothold.Cost =
                !IsBetween(foothold) ? NoRoute
                : !foothold.Slab.Crumbles ? costOfStaying(foothold.At)
                : looksFromCrumbles ? costOfStaying(foothold.At) + LookingCost
                : NoRoute;
            if (foothold.Cost < NoRoute)
                open.Enqueue(foothold, foothold.Cost);
        }
        while (open.TryDequeue(out var to, out var cost))
        {
            // A foothold that improves is queued again while its old entry stays. One queued at 5
            // and then at 3 comes out at 3 first, and the entry at 5 is skipped here.
            if (cost > to.Cost)
                continue;
            foreach (var (from, seconds) in to.ReachedFrom)
            {
                // Links are followed backwards, from where they lead to where they start.
                // Crumbling ground that began at NoRoute can get a cost here, so it may be crossed
                // though not stayed on.
                if (cost + seconds < from.Cost && IsBetween(from))
                    open.Enqueue(from, from.Cost = cost + seconds);
            }
        }

        bool IsBetween(Foothold foothold) => foothold.At.X > left && foothold.At.X < right;
    }

    public float CostFrom(Vector2 feet)
    {
        var column = (int)MathF.Floor(feet.X / Spacing);
        var (left, right) = (At(column, feet.Y)?.Cost ?? NoRoute, At(column + 1, feet.Y)?.Cost ?? NoRoute);
        // At x 1.2 the feet are between columns 2 and 3, and costs of 3 and 4 blend to 3.4. With a
        // route on one side only, blending would drag in NoRoute, so the lower cost is taken with
        // a little added.
        return MathF.Max(left, right) < NoRoute
            ? Maths.Lerp(left, right, feet.X / Spacing - column)
            : MathF.Min(left, right) + EdgeMargin;
    }

    public float CostOfFalling(float x) =>
        FallCost + (MayFall ? CostFrom(respawns.From(x, respawns.LastGround)) - 1 : NoRoute);

    private static int ColumnOf(float x) => (int)MathF.Round(x / Spacing);

    /// <summary>A moving platform counts as being everywhere that it has been seen at once: it is only a matter of waiting.</summary>
    private static IEnumerable<Slab> Stops(Slab slab)
    {
        if (slab.Shuttle is not { } shuttle)
            return [slab];
        var (low, high) = shuttle.Seen;
        // The extra step keeps stops closer than Spacing and avoids dividing by zero for a
        // platform not yet seen to move. A stretch of 2.2 gives 5 steps, so 6 stops 0.44 apart
        // with both ends included.
        var steps = 1 + (int)(Vector2.Distance(low, high) / Spacing);
        return Enumerable
            .Range(0, steps + 1)
            .Select(step => slab.Placed(Vector2.Lerp(low, high, (float)step / steps) - slab.Origin));
    }

    private static void Link(Foothold from, Foothold? to, float seconds)
    {
        // Drops a missing target or a link to itself, so callers need not check, and keeps the
        // quickest of several ways between the same two.
        if (to != null && to != from && seconds < to.ReachedFrom.GetValueOrDefault(from, NoRoute))
            to.ReachedFrom[from] = seconds;
    }

    private Foothold? At(int column, float y, float tolerance = LevelTolerance)
    {
        Foothold? nearest = null;
        if (!columns.TryGetValue(column, out var footholds))
            return null;
        foreach (var foothold in footholds)
        {
            // The tolerance shrinks to each match, so only one as near or nearer replaces it.
            if (MathF.Abs(foothold.At.Y - y) <= tolerance)
                (nearest, tolerance) = (foothold, MathF.Abs(foothold.At.Y - y));
        }
        return nearest;
    }

    private void AddFootholds(Slab slab, bool isRide)
    {
        for (var column = (int)MathF.Ceiling(slab.Left / Spacing); column * Spacing <= slab.Right; column++)
        {
            var (left, right) = (column * Spacing - Puppet.HalfWidth, column * Spacing + Puppet.HalfWidth);
            var at = new Vector2(column * Spacing, slab.TopUnder(left, right));
            // A solid slab blocks if it is within the body's width, rises more than 0.26 above the
            // feet and starts below the head. The slab stood on is level with the feet, so it does
            // not block itself.
            var isBlocked = slabs.Any(other =>
                other.IsSolid
                && other.Left < right
                && other.Right > left
                && other.TopUnder(left, right) > at.Y + 0.26f
                && other.Bottom < at.Y + Puppet.Height
            );
            // Overlapping slabs and close stops can offer the same place twice; the first one
            // added stays.
            if (isBlocked || At(column, at.Y, EdgeMargin) != null)
                continue;
            all.Add(new Foothold(at, slab, isRide));
            columns.TryAdd(column, []);
            columns[column].Add(all[^1]);
        }
    }

    private void LinkNeighbours(Foothold from)
    {
        for (var side = -1; side <= 1; side++)
        {
            foreach (var to in columns.GetValueOrDefault(ColumnOf(from.At.X) + side) ?? [])
            {
                if (MathF.Abs(to.At.Y - from.At.Y) <= LevelTolerance)
                    Link(from, to, Spacing / legs.saveRunSpeed * (from.IsRide ? 2 : 1));
            }
        }
    }

    private void LinkLeaps(Foothold from)
    {
        var near = Array.FindAll(
            slabs,
            slab => slab.Right > from.At.X - LeapReach && slab.Left < from.At.X + LeapReach
        );
        // The foothold's own slab is among those near, so there is always a minimum. Feet below
        // this have missed all the ground in reach.
        var lowest = near.Min(slab => MathF.Min(slab.TopLeft, slab.TopRight)) - 1;
        foreach (
            var move in (ReadOnlySpan<Move>)
                [.. Move.Leaps, new(-1), new(1), new(-1, 4), new(1, 4), new(-1, 6, 1), new(1, 6, -1)]
        )
        {
            var puppet = new Puppet(legs, from.At) { Ground = from.Slab };
            // A move without a jump still has ground under it at first, so it gets three beats to
            // step off before being grounded ends it.
            do puppet.Play(move, near);
            while (
                (puppet.Ground == null || (!move.Jumps && puppet.Beats < 3))
                && puppet.Beats < LongestLeap
                && puppet.Feet.Y > lowest
            );

            // A leap to or from something that moves must be timed as well, so a short one is much the better.
            var seconds = puppet.Beats * Beat.Seconds + LeapCost;
            // Where no respawn is known near the fall, From gives back the place leapt from, and
            // Link drops that as a link to itself.
            if (puppet.Ground != null && At(ColumnOf(puppet.Feet.X), puppet.Feet.Y) is { } to)
                Link(from, to, seconds + (from.IsRide || to.IsRide ? Vector2.Distance(from.At, to.At) / 2 : 0));
            else if (MayFall && puppet.Feet.Y <= lowest && respawns.From(puppet.Feet.X, from.At) is var reborn)
                Link(from, At(ColumnOf(reborn.X), reborn.Y), seconds + FallCost);
        }
    }
}
