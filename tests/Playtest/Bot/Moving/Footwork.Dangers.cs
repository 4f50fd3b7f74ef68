namespace Rustfall.Playtest;

public sealed partial class Footwork
{
    private const float HitCost = 8;
    private const float PickupWorth = 0.9f;
    private const float Margin = 0.08f;

    /// <summary>How long a warning is taken to last.</summary>
    private const int WarningBeats = 8;

    /// <summary>What is thrown tends to burst.</summary>
    private const float BurstMargin = 0.5f;

    private readonly Forecast[] forecasts = [.. Enumerable.Range(0, 128).Select(_ => new Forecast())];
    private int forecastCount;

    /// <summary>The most that any move could gain from pickups.</summary>
    private float prizes;

    private void Foresee(float caution)
    {
        (forecastCount, prizes) = (0, 0);
        foreach (var thing in eyes.Seen)
        {
            if (thing.Role == Role.Danger)
                Expect(
                    thing,
                    HitCost * caution,
                    thing.IsThrown ? BurstMargin : Margin,
                    berth: 0.4f,
                    unease: 0.08f * caution
                );
            else if (thing.Role == Role.Warning)
 Expect(thing, HitCost / 2 * caution, Margin, berth: 0.3f, unease: 0.1f * caution);
            else if (thing.Role is Role.Foe or Role.Shield)
                Expect(thing, (Layers.Danger.Has(thing.Collider!.Layer) ? 1 : 0.5f) * HitCost * caution, Margin, berth: 1.6f, unease: 0.2f * caution);
            else if (thing.Role == Role.Pickup)
                Expect(thing, -PickupWorth, -Margin);
        }
        foreach (var thing in eyes.Dormant)
            Expect(thing, thing.WakesIn == null ? 0 : HitCost * caution, Margin, berth: 0.4f, unease: 0.04f * caution);
    }

    private void Expect(Sighting thing, float cost, float margin, float berth = 0, float unease = 0)
    {
        if (forecastCount == forecasts.Length)
            return;
        var forecast = forecasts[forecastCount];
        var (feet, comesNear) = (legs.Node.Position, false);
        for (var beat = 1; beat <= LongestMove; beat++)
        {
            // Enemies change their minds; shots do not.
            var seconds = MathF.Min(beat * Beat.Seconds, thing.Role == Role.Danger ? 2 : 0.8f);
            forecast.Path[beat] = thing.After(seconds);
            var reach = new Vector2(MathF.Min(1 + beat * Beat.Seconds * legs.saveRunSpeed, Nearby), Nearby);
            comesNear |= forecast.Path[beat].GapTo(feet, reach) < berth;
        }
        if (!comesNear)
            return;

        // Something fast could pass between two beats.
        forecast.Margin = margin + MathF.Max(0, thing.Velocity.Length() * Beat.Seconds - 2 * Puppet.HalfWidth) / 2;
        (forecast.Cost, forecast.Berth, forecast.Unease) = (cost, berth, unease);
        forecast.FromBeat = thing.Role == Role.Warning ? WarningBeats : thing.IsLive ? 0 : (int)((thing.WakesIn ?? 0) / Beat.Seconds);
        prizes -= MathF.Min(cost, 0);
        forecastCount++;
    }

    /// <summary>The cost of what the puppet meets in this beat. The further off, the less sure it is.</summary>
    private float Encounters(in Puppet puppet, ref UInt128 touched)
    {
        var (centre, half) = puppet.HurtBox;
        var cost = 0f;
        for (var i = 0; i < forecastCount; i++)
        {
            var forecast = forecasts[i];
            var gap = forecast.Path[puppet.Beats].GapTo(centre, half) - forecast.Margin;
            if (gap >= forecast.Berth)
                continue;
            if (forecast.Berth > 0)
                cost += forecast.Unease * MathF.Min(1 - gap / forecast.Berth, 2);
            if (gap < 0 && puppet.Beats >= forecast.FromBeat && (touched & (UInt128.One << i)) == 0)
            {
                touched |= UInt128.One << i;
                cost += forecast.Cost;
            }
        }
        return cost / (1 + 0.6f * puppet.Beats / Horizon * puppet.Beats / Horizon);
    }

    private sealed class Forecast
    {
        public readonly Outline[] Path = new Outline[LongestMove + 1];

        /// <summary>For touching it, once.</summary>
        public float Cost;
        public float Margin;
        public int FromBeat;

        /// <summary>For each beat spent within <see cref="Berth"/> of it.</summary>
        public float Unease;
        public float Berth;
    }
}
