/*
 * Predicts whether the gun in hand, fired from given feet at a given angle, would reach a target
 * before cover does. Find derives a few angles from the bearing to the target and returns the
 * first that Hits accepts. Hits casts a ray and compares what Meet measures for the target, led by
 * Lead, with shields and ground.
 */
namespace Rustfall.Playtest;

/// <summary>Works out what the gun in hand can hit. It points only in steps of 15 degrees.</summary>
public sealed class Sights(PlayerController hero, Eyes eyes)
{
    private const float Sector = 15;
    private const float FlameReach = 4;
    private const float GunReach = 12;

    /// <summary>Half the height of a shot's box, so that one that would graze a corner of the ground counts as blocked.</summary>
    private const float ShotRadius = 0.12f;

    private static GunFamily Gun => ChangeWeapons.FamilyOf(GameContext.currentGun) ?? GunFamily.M;

    public static float Reach => Gun == GunFamily.F ? FlameReach : GunReach;

    public static float Snapped(float angle) => MathF.Round(angle / Sector) * Sector;

    public Shot? Find(Vector2 feet, Sighting target, bool mayLie = true)
    {
        var offset = Lead(feet, target).Centre - feet - new Vector2(0, MuzzleOffsets.Standing[Gun].Y);
        var (exact, nearest) = (offset.Angle(), Snapped(offset.Angle()));
        // The second try goes to the side that rounding cut off: a bearing of 50 snaps to 45, so
        // the order is 45, 60, 30.
        var next = exact > nearest ? Sector : -Sector;
        foreach (var angle in (ReadOnlySpan<float>)[nearest, nearest + next, nearest - next])
        {
            if (Hits(feet, new Shot(target, angle)))
                return new Shot(target, angle);
        }
        // Lying down, only the two level angles are possible, and they are tried after the
        // standing ones fail.
        var low = new Shot(target, offset.X < 0 ? 180 : 0, Lying: true);
        return mayLie && Hits(feet, low) ? low : null;
    }

    public bool Hits(Vector2 feet, Shot shot)
    {
        var muzzle = (shot.Lying ? MuzzleOffsets.Lying : MuzzleOffsets.Standing)[Gun];
        var (from, along) = (feet + new Vector2(0, muzzle.Y), Maths.Direction(shot.Angle));
        from += along * (muzzle.X - 2 * ShotRadius);
        var distance = Meet(Lead(feet, shot.Target), from, along);
        // A miss is infinitely far, so the reach test rejects it too.
        if (distance > Reach - muzzle.X || !View.Bounds.Contains(from + along * distance))
            return false;

        foreach (var thing in eyes.Seen)
        {
            // A shield level with the target blocks the shot; ground must be strictly nearer to do
            // so.
            if (thing.Role == Role.Shield && Meet(thing.Outline, from, along) <= distance)
                return false;
        }
        foreach (var piece in eyes.Ground)
        {
            if (piece.Node.Tag == Tags.Ground && Meet(piece.Outline, from, along) < distance)
                return false;
        }
        return true;
    }

    /// <summary>Where the target will be when a shot gets there.</summary>
    private Outline Lead(Vector2 feet, Sighting target)
    {
        var speed = GunConfig.Of(GameContext.currentGun).SpeedBullet;
        var flight =
            Vector2.Distance(feet + hero.positionPlayer.LocalPosition, target.Centre) - MuzzleOffsets.Standing[Gun].X;
        return target.After(speed > 0 ? MathF.Max(flight, 0) / speed : 0);
    }

    /// <summary>How far along a ray a shot meets a box; infinity for a miss.</summary>
    private static float Meet(Outline box, Vector2 from, Vector2 along)
    {
        // Starting at 0 makes a box behind the ray a miss, and one around its start met at 0.
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var side = 0; side < 2; side++)
        {
            var axis = side == 0 ? box.Axis : new Vector2(-box.Axis.Y, box.Axis.X);
            var (start, pace) = (Vector2.Dot(from - box.Centre, axis), Vector2.Dot(along, axis));
            // Head-on at a box 3 away with half-size 0.5, this gives 2.38 and 3.62, so the shot
            // meets it at 2.38.
            var (a, b) = ((-box.Half[side] - ShotRadius - start) / pace, (box.Half[side] + ShotRadius - start) / pace);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
