namespace Rustfall.Playtest;

/// <summary>Works the trigger: the automatic aim where it would hit, the pointer where it would not.</summary>
public sealed class Gunner(PlayerController hero, Eyes eyes, Sights sights)
{
    /// <summary>Fire goes on this long after the last clear shot, as a finger would.</summary>
    private const float FollowThrough = 0.3f;
    private const float CratePenalty = 20;
    private const float PointerDistance = 2;

    private Shot? last;
    private float clearAt;

    /// <summary>The best clear shot there is right now.</summary>
    public Shot? Shot { get; private set; }

    public void TakeAim(Sighting? quarry)
    {
        var (feet, least) = (hero.Node.Position, float.MaxValue);
        Shot = null;
        foreach (var thing in eyes.Seen)
        {
            var cost =
                Vector2.Distance(feet, thing.Centre)
                + (thing.Role == Role.Crate ? CratePenalty : 0)
                - (thing == quarry ? 2 : 0);
            if (thing.Role is not (Role.Foe or Role.Crate) || cost >= least)
                continue;
            if (sights.Find(feet, thing, mayLie: thing == quarry && hero.playerMovement.IsGrounded) is { } shot)
                (Shot, least) = (shot, cost);
        }
        if (Shot != null)
            (last, clearAt) = (Shot, Time.Now);
        else if (Time.Now - clearAt > FollowThrough || last is { Target.IsLive: false })
            last = null;
    }

    /// <summary>The shot that the legs should allow for. Lying down keeps the facing, so the turn comes first.</summary>
    public Shot? Stance => last is { } shot ? shot with { Lying = shot.Lying && Faces(shot.Side) } : null;

    public void Fire(Hands hands, Footwork footwork)
    {
        if (last is not { } shot || footwork.RunsFrom(shot.Side))
            return;

        var feet = hero.Node.Position;
        var chest = hero.positionPlayer.Position;
        var autoHits =
            hero.currentTarget is { IsActive: true } locked
            && sights.Hits(feet, new Shot(shot.Target, Sights.Snapped((locked.Position - chest).Angle())));

        // Once aimed by hand, the stick stays so until it is let go.
        hands.PointAt(chest + Maths.Direction(shot.Angle) * PointerDistance);
        hands.Hold(autoHits && !hero.isManualFire ? Key.J : Key.MouseRight);
    }

    private bool Faces(int side) => hero.playerMovement.faceIsLeft == side < 0;
}
