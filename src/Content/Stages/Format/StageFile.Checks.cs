/*
 * Throws at the first broken rule, with the error placed on the stage data at fault. The
 * constructor calls Check last, because the checks read the terrain, start, reborn points, ways,
 * sub-ways and placed things it has built. Check takes the ways in order, each beside the one
 * before it, then the sub-ways, then the pits. Enemies of ways and sub-ways share one spawner
 * check, but only those of ways are also traced into the view. Nothing is altered on the way.
 */
namespace Rustfall.Content;

// Each check refuses a stage in which a player could be left with no way on.
public sealed partial class StageFile
{
    private const float FarthestReborn = 8;
    /// <summary>
    /// Sets how finely walks and pits are sampled. A gap narrower than this can fall between two
    /// samples and go unnoticed.
    /// </summary>
    private const float Stride = 0.25f;

    /// <summary>How far inside the view an enemy must get to be seen and shot.</summary>
    private const float WellInView = 1.5f;

    private void Check()
    {
        if (Ways.Count == 0 && !ExitOpen && !ExitIsGuarded)
            throw Data.Error("nothing opens the exit: add a way, or place something that opens it");

        // A placed thing without StartsWays counts as 0, so two ways without markers and one thing
        // that starts one way give 2 against 1 and are refused.
        var (waiting, started) = (
            Ways.Count(way => !way.HasMarker),
            Placed.Sum(entry => entry.Kind.StartsWays?.Invoke(entry.Data) ?? 0)
        );
        if (waiting != started)
            throw Data.Error($"{waiting} ways have no marker, but what is placed starts {started}");

        for (var i = 0; i < Ways.Count; i++)
        {
            CheckPlace(Ways[i], i > 0 ? Ways[i - 1] : null);
            CheckEnding(Ways[i]);
            foreach (var turn in Ways[i].Approach.Concat(Ways[i].Turns))
                CheckArrival(turn, Ways[i]);
        }
        foreach (var subWay in SubWays)
            CheckSubWay(subWay);
        foreach (var pit in Terrain.Pits)
            CheckReborn(pit);
    }

    private static Box Room(Arena arena) => new(new(arena.Left, arena.Floor), new(arena.Right, arena.Top));

    private static bool ShareStorey(Box a, Box b) => a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    private void CheckPlace(WayPlan way, WayPlan? before)
    {
        var arena = way.Arena;
        // Rounded because subtracting the two ends as floats can come out a hair under the view's
        // width.
        if (MathF.Round(arena.Right - arena.Left, 2) < Arena.OneView)
            throw way.Data.Error($"a way is at least as wide as the view, {Arena.OneView}");
        if (arena.Left < Terrain.Left || arena.Right > Terrain.Right)
            throw way.Data.Error("its view reaches past an end of the stage");
        if (!way.HasMarker)
        {
            if (way.Approach.Length > 0)
                throw way.Data.Error("a way without a marker has no approach");
            return;
        }

        if (before != null && way.StartZone.Overlaps(Room(before.Arena)))
            throw way.Data.Error("it could be started before the way before it has ended: move them apart");
        // The first way is measured from the start, as a box without size.
        var comesFrom = before == null ? new Box(Start, Start) : Room(before.Arena);
        // With the last room centred at 10 and the marker at 25, heading 1 gives 15 and passes,
        // while heading -1 gives -15 and is refused. On another storey, either direction is
        // allowed.
        if (ShareStorey(way.StartZone, comesFrom) && (way.StartZone.Centre.X - comesFrom.Centre.X) * way.Heading <= 0)
            throw way.Data.Error("its marker lies behind the player, who would never meet it");
    }

    private static void CheckEnding(WayPlan way)
    {
        // EndTurn prefers a counted kind when turns finish together, so this fails only if no
        // counted turn finishes as late.
        if (!way.EndTurn.Kind.Counted)
            throw way.EndTurn.Data.Error($"the way ends with {way.EndTurn.Name}, whose death is not counted");
        if (way.Approach.FirstOrDefault(turn => turn.Ends > way.EndTurn.Ends) is { } late)
            throw late.Data.Error("the way's last turn could finish before this one");
        if (way.Approach.FirstOrDefault(turn => turn.Side == -way.Heading) is { } behind)
            throw behind.Data.Error("an approach cannot come from behind, where its spawner would be in view");
    }

    private void CheckArrival(TurnPlan turn, WayPlan way)
    {
        CheckSpawner(turn);
        var arena = way.Arena;
        // Stands before the return below, so it holds for fliers and ways without markers too.
        if (turn.Side == 0 && (turn.Position.X < arena.Left + 1 || turn.Position.X > arena.Right - 1))
            throw turn.Data.Error($"it must come in well inside the way's view, {arena.Left} to {arena.Right}");
        if (turn.Kind.Flies || !way.HasMarker)
            return;

        var feet = turn.Position with { Y = Terrain.SurfaceUnder(turn.Position) ?? Terrain.Bottom };
        if (turn.Side != 0)
            feet = WalkIn(turn, feet, (turn.Side < 0 ? arena.Left : arena.Right) - turn.Side * WellInView);
        if (feet.Y > arena.Top - WellInView || feet.Y < arena.Floor - StageCamera.GroundHeight)
            throw turn.Data.Error("it would stand above or below the way's view");
    }

    /// <summary>
    /// Steps from the spawner towards the goal and returns the feet's place there. With the view's
    /// left edge at 10, an enemy from the left must reach 11.5.
    /// </summary>
    private Vector2 WalkIn(TurnPlan turn, Vector2 feet, float goal)
    {
        while ((feet.X - goal) * turn.Side > 0)
        {
            var next = feet + new Vector2(-turn.Side * Stride, 0);
            // Looks from a full hop up only when the way is blocked; otherwise a platform overhead
            // would be taken for the ground. The steepest ground rises 0.15 in a stride, so slopes
            // pass as plain steps.
            if (Terrain.IsSolid(next with { Y = next.Y + Stride }))
                next.Y += Terrain.HighestHop;
            else
                next.Y += Stride;
            // Over a pit this gives the stage's bottom, 12 below the lowest ground, so the height
            // test refuses it.
            var ground = Terrain.SurfaceUnder(next) ?? Terrain.Bottom;
            if (Terrain.IsSolid(next) || MathF.Abs(feet.Y - ground) > Terrain.HighestHop)
                throw turn.Data.Error($"a pit, a drop or a wall at {next.X} keeps it from walking into view");
            feet = next with { Y = ground };
        }
        return feet;
    }

    private void CheckSpawner(TurnPlan turn)
    {
        if (!EnemyTemplates.Kinds.ContainsKey(turn.Name.ToString()))
            throw turn.Data.Error($"the enemy pool has no {turn.Name}");
        if (turn.Still && turn.Side != 0)
            throw turn.Data.Error("one that stands still beside the view would never be seen");
        if (!turn.Kind.Flies && (Terrain.IsSolid(turn.Position) || Terrain.SurfaceUnder(turn.Position) == null))
            throw turn.Data.Error($"its spawner at {turn.Position.X} is inside a wall or over a pit");
    }

    // What a sub-way brings once a way has begun is counted into that way, and may be far out of its reach.
    private void CheckSubWay(SubWayPlan subWay)
    {
        foreach (var turn in subWay.Turns)
        {
            CheckSpawner(turn);
            foreach (var way in Ways.Where(way => ShareStorey(subWay.Zone, Room(way.Arena))))
            {
                // Positive when the sub-way is met before the way's marker.
                var runUp = (way.StartZone.Centre.X - subWay.Zone.Centre.X) * way.Heading;
                // The fastest runner leaves the least time: a turn ending at 4 seconds needs 20
                // units of run-up. A zone inside the way's room is refused at any distance.
                if (runUp > 0 && runUp < turn.Ends * SubWayPlan.FastestRun || subWay.Zone.Overlaps(Room(way.Arena)))
                    throw turn.Data.Error($"it could still be bringing enemies during the way at {way.Arena.Middle}");
            }
        }
    }

    private void CheckReborn(Pit pit)
    {
        var place = Data.Optional("reborn") ?? Data;
        var name = $"the pit from {pit.Left} to {pit.Right}";
        if (!Reborn.Any(point => point.X > pit.Left - FarthestReborn && point.X < pit.Right + FarthestReborn))
            throw place.Error($"{name} has no reborn point near it");

        // A flat strip at the rim, grown by 1 so that only ways on about that storey are compared.
        var depths = Box.From(pit.Left, pit.Rim, pit.Right - pit.Left, 0);
        // Walks across the pit because the nearest reborn point can change: between points at 8
        // and 15, it switches at 11.5.
        for (var x = pit.Left; x <= pit.Right; x += Stride)
        {
            var reborn = Reborn.MinBy(point => MathF.Abs(point.X - x));
            foreach (var way in Ways.Where(way => way.HasMarker && ShareStorey(way.LockZone, depths.Grown(1))))
            {
                // True when the gate lies ahead of the fall and the reborn point beyond it.
                // Heading right, a fall at 20 with a gate at 22 and a reborn point at 24 skips the
                // gate.
                bool Skips(Box gate) =>
                    (gate.Centre.X - x) * way.Heading > 0 && (reborn.X - gate.Centre.X) * way.Heading > 0;

                if (way.Arena.Spans(x) && !way.Arena.Spans(reborn.X))
                    throw place.Error($"{name} needs a reborn point inside the way at {way.Arena.Middle}");
                if (Skips(way.StartZone) || Skips(way.LockZone))
                    throw place.Error($"a fall into {name} skips the marker of the way at {way.Arena.Middle}");
            }
        }
    }
}
