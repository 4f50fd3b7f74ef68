namespace Rustfall.Playtest;

/// <summary>Decides what to go after: an enemy, something to pick up, the next fight or the exit.</summary>
public sealed class Tactics(PlayerMovement legs, Eyes eyes, Framing framing, Sights sights, Headway headway)
{
    /// <summary>Seconds spent on something that the stage does not ask for, before moving on.</summary>
    private const float FoePatience = 8;
    private const float LootPatience = 3;
    private const float LootDistance = 9;
    private const float HighestGrab = 5.5f;
    private const float FightingDistance = 5;

    private const float NoShotCost = 2.5f;

    /// <summary>Enemies come in at the edges of the view, and a scrolling one pushes.</summary>
    private const float EdgeRoom = 3;

    /// <summary>Heading on, ground this far beyond the feet is as good as any.</summary>
    private const float Lookout = 40;

    /// <summary>A drop where the arrow asks for none is mostly off the way, so a step on must pay for it.</summary>
    private const float LevelKeeping = 0.3f;

    /// <summary>Where the arrow points up or down, a level gained counts for more than a step on.</summary>
    private const float Climbing = 2;

    /// <summary>Seconds that a place with a way onward is worth for each unit nearer, over those it takes to get there.</summary>
    private const float Urge = 2;

    /// <summary>Seconds that a place already been to is worth less: at a dead end, a player looks where they have not been.</summary>
    private const float Retread = 2;

    private readonly Node hero = legs.Node;
    private readonly Signs signs = new();
    private int turnedAtArrow = -1;
    private Sighting? quarry;

    public int ArrowsShown => signs.Shown;

    /// <summary>The way on that the arrow shows has come to an end: try the other way, until an arrow shows again.</summary>
    public void TurnBack() => turnedAtArrow = turnedAtArrow == signs.Shown ? -1 : signs.Shown;

    public Goal Choose()
    {
        var goal = Pick();
        quarry = goal.Quarry;
        return goal;
    }

    private static Goal Reach(string name, Box zone) =>
        new(
            name,
            zone.Centre,
            at =>
                MathF.Abs(at.X - zone.Centre.X) <= MathF.Max(zone.Size.X / 2, 0.3f)
                && at.Y > zone.Min.Y - 0.4f
                && at.Y < zone.Max.Y
                    ? 0
                    : Routes.NoRoute
        );

    private static Goal Approach(string name, Vector2 place) =>
        new(name, place, at => MathF.Max(0, Vector2.Distance(at, place) - 1));

    private Goal Pick()
    {
        signs.Read();
        var exit = eyes.Exit is { } door && framing.Spans(door.Centre.X) ? door : null;
        var mustFight = exit == null && (framing.Held != null || signs.FightIsOn);

        if (Nearest(eyes.Seen, Role.Foe, mustFight ? float.MaxValue : FoePatience) is { } foe)
            return Attack(foe);
        if (
            Nearest(eyes.Seen, Role.Pickup, LootPatience) is { } pickup
            && Vector2.Distance(pickup.Centre, hero.Position) < LootDistance
            && IsWithinWalls(pickup.Centre.X)
        )
            return Fetch(pickup);
        if (Nearest(eyes.Seen, Role.Crate, LootPatience) is { } crate)
            return Attack(crate);
        if (exit != null)
            return Reach("the exit", Box.Around(exit.Centre, exit.Outline.Half * 2));
        if (framing.Held is { } fight)
        {
            var floor = Framing.GroundLevel;
            return
                Nearest(eyes.FoesOutOfView.Where(thing => framing.Spans(thing.Centre.X)), Role.Foe, float.MaxValue)
                    is { } hidden
                ? Approach($"{hidden.Node} out of view", hidden.Centre with { Y = MathF.Min(hidden.Centre.Y, floor) })
                : Approach("the middle of the fight", new Vector2(fight.Centre.X, floor));
        }
        return HeadOn();
    }

    /// <summary>With nothing here to do, it goes the way the last arrow pointed, or on to the right, to see more.</summary>
    private Goal HeadOn()
    {
        var (from, heading, pace) = (
            new Vector2(hero.Position.X, Framing.GroundLevel),
            signs.Heading,
            Urge / legs.saveRunSpeed
        );
        if (turnedAtArrow == signs.Shown)
            heading.X = -heading.X;
        return new("the way on", from + heading * Lookout, CostOfStaying, Explores: true);

        float CostOfStaying(Vector2 at)
        {
            var (onward, up) = (heading.X * (at.X - from.X), at.Y - from.Y);
            var shortfall = MathF.Max(0, Lookout - onward);
            return pace
                    * (
                        heading.Y == 0
                            ? shortfall + MathF.Max(0, -up) * LevelKeeping
                            : shortfall + MathF.Max(0, Lookout - heading.Y * up) * Climbing
                    )
                + (headway.HasBeen(at) ? Retread : 0);
        }
    }

    /// <summary>What lies beyond a wall that the view has shown, such as a coin left behind where a lift set off, is out of reach.</summary>
    private bool IsWithinWalls(float x) => x > framing.Left && x < framing.Right;

    private Sighting? Nearest(IEnumerable<Sighting> things, Role role, float patience) =>
        things
            .Where(thing => thing.Role == role && thing.Attention < patience)
            .MinBy(thing =>
                Vector2.Distance(thing.Centre, hero.Position)
                + (thing == quarry ? -1.5f : 0)
                + (thing.Attention > 3 * FoePatience ? 3 : 0)
            );

    private static Goal Fetch(Sighting pickup)
    {
        var place = pickup.Centre;
        return new(
            pickup.Node.Name,
            place,
            at =>
                place.Y - at.Y is > -0.5f and < HighestGrab && MathF.Abs(at.X - place.X) < 3
                    ? MathF.Abs(at.X - place.X) / 2 + MathF.Max(0, place.Y - at.Y - Puppet.Height) / 2
                    : Routes.NoRoute,
            pickup
        );
    }

    private Goal Attack(Sighting target)
    {
        var view = View.Bounds;
        var ideal = MathF.Min(FightingDistance, Sights.Reach - 1.5f);
        return new(target.Node.Name, target.Centre, CostOfStaying, target);

        float CostOfStaying(Vector2 at)
        {
            if (!view.Contains(at))
                return Routes.NoRoute;
            var gap = target.Outline.GapTo(at + Vector2.UnitY, Vector2.Zero);
            var fromEdge = MathF.Min(at.X - view.Min.X, view.Max.X - at.X);
            return MathF.Max(0, MathF.Abs(gap - ideal) - 1.2f) * 0.35f
                + MathF.Max(0, EdgeRoom - fromEdge) * 0.5f
                + sights.Find(at, target) switch
                {
                    null => NoShotCost,
                    { Lying: true } => 0.2f,
                    _ => 0,
                };
        }
    }
}
