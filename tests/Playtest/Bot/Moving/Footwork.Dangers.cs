/*
 * Prices what a move would run into. Foresee turns what the eyes report into forecasts: an outline
 * for each beat ahead, with a Regard that prices touching or nearing it. Encounters then charges a
 * puppet for the beat it has just played, so Foresee must run before any move is tried. The
 * forecast objects are reused between choices, and only the first forecastCount of them are
 * current.
 */
namespace Rustfall.Playtest;

public sealed partial class Footwork
{
    private const float HitCost = 8;

    /// <summary>What is thrown tends to burst.</summary>
    private const float BurstMargin = 0.5f;

    private static readonly Regard Hit = new(HitCost, Berth: 0.4f, Unease: 0.08f);
    private static readonly Regard Sweep = new(HitCost, Berth: 1.3f, Unease: 0.15f);
    private static readonly Regard Body = new(HitCost / 2, Berth: 1.6f, Unease: 0.2f);
    private static readonly Regard Omen = new(HitCost / 2, Berth: 0.3f, Unease: 0.1f, FromBeat: 8);
    private static readonly Regard Resting = new(0, Berth: 0.4f, Unease: 0.04f);
    /// <summary>
    /// The negative cost is a gain of 0.9 seconds, and the negative margin asks for a real overlap
    /// before it counts.
    /// </summary>
    private static readonly Regard Prize = new(-0.9f, Berth: 0, Unease: 0, Margin: -0.08f);

    /// <summary>
    /// Encounters keeps one bit of a UInt128 for each forecast, so there can be no more than 128.
    /// </summary>
    private readonly Forecast[] forecasts = [.. Enumerable.Range(0, 128).Select(_ => new Forecast())];
    private int forecastCount;
    private float caution;

    /// <summary>The most that any move could gain from pickups.</summary>
    private float prizes;

    private void Foresee(float caution)
    {
        (forecastCount, prizes, this.caution) = (0, 0, caution);
        foreach (var thing in eyes.Seen)
        {
            Regard? regard = thing.Role switch
            {
                Role.Danger when eyes.Tells.Knows(thing) => null,
                Role.Danger when thing.IsBeam && thing.Velocity.X != 0 => Sweep,
                Role.Danger => thing.IsThrown ? Hit with { Margin = BurstMargin } : Hit,
                Role.Warning => Omen,
                Role.Foe when thing.HurtsToTouch => Body with { Cost = HitCost },
                Role.Foe or Role.Shield => Body,
                Role.Pickup => Prize,
                _ => null,
            };
            if (regard != null)
                Expect(thing, regard.Value);
        }
        // With a known waking time, touching costs a hit from that beat on; otherwise only
        // nearness costs anything.
        foreach (var thing in eyes.Dormant)
            Expect(
                thing,
                thing.WakesIn is { } seconds
                    ? Resting with
                    {
                        Cost = HitCost,
                        FromBeat = (int)(seconds / Beat.Seconds),
                    }
                    : Resting
            );
        // Foes can share a skeleton, and Distinct keeps its strikes from being counted twice.
        foreach (
            var owner in eyes
                .Seen.Where(thing => thing.Role == Role.Foe)
                .Select(foe => foe.Owner)
                .OfType<Skeleton>()
                .Distinct()
        )
        {
            foreach (var strike in eyes.Tells.ExpectedOf(owner))
                Expect(seconds => strike.After(owner, seconds), Hit with { Margin = 0.25f });
        }
    }

    private void Expect(Sighting thing, Regard regard)
    {
        // Enemies change their minds; shots do not. And something fast could pass between two beats.
        var steady = thing.Role == Role.Danger ? 2 : 0.8f;
        // Half of what it travels in a beat beyond the puppet's width of 0.5: at 0.9 a beat, the
        // margin grows by 0.2.
        var blur = MathF.Max(0, thing.Velocity.Length() * Beat.Seconds - 2 * Puppet.HalfWidth) / 2;
        Expect(seconds => thing.After(MathF.Min(seconds, steady)), regard with { Margin = regard.Margin + blur });
    }

    private void Expect(Func<float, Outline> after, Regard regard)
    {
        // Once full, later forecasts are dropped, so the order of the loops in Foresee sets the
        // priority.
        if (forecastCount == forecasts.Length)
            return;
        var (forecast, feet, comesNear) = (forecasts[forecastCount], legs.Node.Position, false);
        for (var beat = 1; beat <= LongestMove; beat++)
        {
            forecast.Path[beat] = after(beat * Beat.Seconds);
            // The reach widens with how far the hero could have run by then. A thing that stays
            // outside it leaves its slot unclaimed, for the next call to overwrite.
            var reach = new Vector2(MathF.Min(1 + beat * Beat.Seconds * legs.saveRunSpeed, Nearby), Nearby);
            comesNear |= forecast.Path[beat].GapTo(feet, reach) < regard.Berth;
        }
        if (!comesNear)
            return;

        // Caution scales dangers only, so at 0 they cost nothing while pickups still attract.
        forecast.Regard =
            regard.Cost < 0 ? regard : regard with { Cost = regard.Cost * caution, Unease = regard.Unease * caution };
        // Try allows for this sum before it gives up on a move, since pickups could still lower
        // the cost.
        prizes -= MathF.Min(regard.Cost, 0);
        forecastCount++;
    }

    /// <summary>The cost of what the puppet meets in this beat. The further off, the less sure it is.</summary>
    private float Encounters(in Puppet puppet, ref UInt128 touched)
    {
        var (centre, half) = puppet.HurtBox;
        var cost = 0f;
        for (var i = 0; i < forecastCount; i++)
        {
            ref readonly var regard = ref forecasts[i].Regard;
            // Play has already raised Beats, so the first index read is 1 and Path[0] stays
            // unfilled.
            var gap = forecasts[i].Path[puppet.Beats].GapTo(centre, half) - regard.Margin;
            if (gap >= regard.Berth)
                continue;
            // Grows from nothing at the edge of the berth to the full unease at contact, and to
            // double when deep inside. The check keeps a pickup's zero berth out of the division.
            if (regard.Berth > 0)
                cost += regard.Unease * MathF.Min(1 - gap / regard.Berth, 2);
            if (gap < 0 && puppet.Beats >= regard.FromBeat && (touched & (UInt128.One << i)) == 0)
            {
                touched |= UInt128.One << i;
                cost += regard.Cost;
            }
        }
        // A touch that costs 8 now counts as 5 at the horizon, where the divisor is 1.6.
        return cost / (1 + 0.6f * puppet.Beats / Horizon * puppet.Beats / Horizon);
    }

    /// <param name="Cost">For touching it, once, from <paramref name="FromBeat"/> on.</param>
    /// <param name="Unease">For each beat spent within <paramref name="Berth"/> of it.</param>
    private readonly record struct Regard(
        float Cost,
        float Berth,
        float Unease,
        int FromBeat = 0,
        float Margin = 0.08f
    );

    private sealed class Forecast
    {
        public readonly Outline[] Path = new Outline[LongestMove + 1];
        public Regard Regard;
    }
}
