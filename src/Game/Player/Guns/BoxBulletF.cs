/*
 * Each frame while it burns, the three lines are first clipped at walls, then enemies along them
 * are hurt and ammo is charged, each on a timer of its own. The clipping has to come first,
 * because Gather casts to the clipped ends. OnStart chooses the plain or the plus gun, with its
 * damage and rate. SetBurning switches the work and the particles together.
 */
namespace Rustfall.Game;

/// <summary>The flame: a fan of three lines, cut short by walls, that burns what they cross and uses ammo at every tick.</summary>
public sealed class BoxBulletF : Component
{
    public const float PlusLifetime = 0.9f;
    private const float SoundInterval = 1;

    public static readonly Tint colorGunFPlus = new(0.04f, 0.46f, 0.29f);
    private static readonly Vector2[] PlusEnds = [new(7.5f, 0.82f), new(7.5f, 0), new(7.5f, -0.82f)];

    public required Line[] lines;
    public required Particles particleFlame;
    public required Particles particleFireEmbers;
    public required ParticleStyle styleGunFPlus;
    public required LayerMask layerBox;
    public required LayerMask layerEnemy;
    public float damage;
    public float takeDamageRate = 0.2f;

    /// <summary>It is dying out, and neither hurts nor costs.</summary>
    public bool isDisable;

    private readonly List<Hit> hits = [];
    /// <summary>
    /// Filled and emptied within one burn. An enemy crossed by several lines is in it once and is
    /// hurt once.
    /// </summary>
    private readonly List<Node> listEnemys = [];
    /// <summary>
    /// The timers are separate, so ammo and sound run on whether or not a burn finds an enemy.
    /// </summary>
    private Cadence burns;
    private Cadence charges;
    private Cadence roars;

    public event Action<bool>? BurningChanged;

    /// <summary>An enemy has been burnt, at this point.</summary>
    public event Action<Vector2>? Burned;

    public void SetBurning(bool burning)
    {
        // Ending the loop instead of hiding the flame lets it die out, while isDisable stops the
        // harm at once.
        particleFlame.Looping = particleFireEmbers.Looping = burning;
        isDisable = !burning;
        BurningChanged?.Invoke(burning);
    }

    public void ActiveGunFPlus()
    {
        particleFlame.Style = styleGunFPlus;
        // The array must have exactly three lines: more would run past PlusEnds, and fewer would
        // break the checks that use indexes 0 to 2.
        for (var i = 0; i < lines.Length; i++)
            lines[i].End.LocalPosition = lines[i].ClippedEnd.LocalPosition = PlusEnds[i];
    }

    protected override void OnStart()
    {
        // The try room hands out the plus gun without its being unlocked.
        var plus =
            GameContext.isTryRoom
            || Prefs.GetInt(PlayerPrefContext.GUN_F_PLUS_UNLOCK) == PlayerPrefContext.GUN_PLUS_UNLOCK;
        if (plus)
            ActiveGunFPlus();
        // These replace whatever the two fields held before the start.
        damage = plus ? GunConfig.FPlus_damageBullet : GunConfig.F_damageBullet;
        takeDamageRate = plus ? GunConfig.FPlus_fireRate : GunConfig.F_fireRate;
    }

    protected override void OnFrame()
    {
        if (isDisable)
            return;

        CheckHit1();
        CheckHit2();
        CheckHit3();
        TakeDamageEnemy();
        MinusBulletF();
    }

    private void CheckHit1() => Clip(lines[0]);

    private void CheckHit2() => Clip(lines[1]);

    private void CheckHit3() => Clip(lines[2]);

    private void Clip(Line line)
    {
        // With nothing in the way the flame gets its full reach back. A wall with one of the two
        // jump tags cuts it at the hit point, and a hit on another tag leaves the clipped end
        // where it was.
        if (Collisions.Linecast(line.Start.Position, line.End.Position, layerBox) is not { } hit)
            line.ClippedEnd.Position = line.End.Position;
        else if (hit.Collider.Tag is Tags.CanJump or Tags.CanotJump)
            line.ClippedEnd.Position = hit.Point;
    }

    private void TakeDamageEnemy()
    {
        if (!burns.IsDue(takeDamageRate))
            return;
        AddEnemy();
        foreach (var enemy in listEnemys)
            Damage(enemy);
        // Emptied so that the same enemies can be hurt again at the next burn.
        listEnemys.Clear();
    }

    private void AddEnemy()
    {
        CheckHitEnemy1();
        CheckHitEnemy2();
        CheckHitEnemy3();
    }

    private void CheckHitEnemy1() => Gather(lines[0]);

    private void CheckHitEnemy2() => Gather(lines[1]);

    private void CheckHitEnemy3() => Gather(lines[2]);

    private void Gather(Line line)
    {
        // The cast stops at the clipped end, so a wall shelters those behind it. An enemy already
        // gathered is skipped and raises no second Burned.
        foreach (var hit in Collisions.LinecastAll(line.Start.Position, line.ClippedEnd.Position, layerEnemy, hits))
        {
            if (listEnemys.Contains(hit.Collider.Node))
                continue;
            listEnemys.Add(hit.Collider.Node);
            Burned?.Invoke(hit.Point);
        }
    }

    private void Damage(Node enm) => enm.TakeAreaDamage(damage);

    private void MinusBulletF()
    {
        // One round per interval, hit or miss: at a rate of 0.2 that is about five a second.
        if (charges.IsDue(takeDamageRate))
            GameScreenManager.current.MinusBullet(1);
        if (roars.IsDue(SoundInterval))
            SoundManager.current.PlaySound(AudioClips.current.gunF);
    }

    /// <summary>
    /// End keeps the full reach and ClippedEnd is moved by Clip, so a shortened flame can grow
    /// back.
    /// </summary>
    public readonly record struct Line(Node Start, Node End, Node ClippedEnd);
}
