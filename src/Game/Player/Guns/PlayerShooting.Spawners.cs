/*
 * Turns the id of the gun in hand into shots. CheckGunSpawBullet looks the id up in Spawners and
 * runs its method; each of these but the flame's first asks StartVolley whether the fire interval
 * has passed, and only then calls Launch for its pooled shots. Launch reads the muzzle nodes as
 * they stand, so the aim has to be set beforehand. Spread and homing volleys finish by reporting
 * the shots they spent to GameScreenManager.
 */
namespace Rustfall.Game;

public sealed partial class PlayerShooting
{
    /// <summary>What stops a shot that would otherwise appear on its far side.</summary>
    private static readonly LayerMask PointBlank = Layers.EnemyHurt | Layers.Ground;

    private static readonly Dictionary<int, Action<PlayerShooting>> Spawners = new()
    {
        [GameContext.GUN_M] = gun => gun.SpawBulletM(),
        [GameContext.GUN_H] = gun => gun.SpawBulletH(),
        [GameContext.GUN_H_PLUS] = gun => gun.SpawBulletHPlus(),
        [GameContext.GUN_S] = gun => gun.SpawBulletS(),
        [GameContext.GUN_S_PLUS] = gun => gun.SpawBulletSPlus(),
        [GameContext.GUN_L] = gun => gun.SpawBulletL(),
        [GameContext.GUN_L_PLUS] = gun => gun.SpawBulletLPlus(),
        [GameContext.GUN_C] = gun => gun.SpawRocket(),
        [GameContext.GUN_C_PLUS] = gun => gun.SpawRocketPlus(),
        [GameContext.GUN_F] = gun => gun.SpawBulletF(),
        [GameContext.GUN_F_PLUS] = gun => gun.SpawBulletF(),
    };

    private static AudioClips Clips => AudioClips.current;

    /// <summary>
    /// An id with no entry yields null, so nothing is fired and nothing throws.
    /// </summary>
    public void CheckGunSpawBullet() => Spawners.GetValueOrDefault(GameContext.currentGun)?.Invoke(this);

    public void SpawBulletM() => SpawRifleShot("Bullet M", Clips.gunM);

    public void SpawBulletH() => SpawRifleShot("Bullet H", Clips.gunH);

    public void SpawBulletHPlus() => SpawRifleShot("Bullet H Plus", Clips.gunH);

    /// <summary>
    /// Leaves out the first and last muzzle: of five nodes, S uses the middle three and S Plus all
    /// five. The array needs at least two entries, or the range throws.
    /// </summary>
    public void SpawBulletS() => SpawSpread("Bullet S", arrPosBulletS.AsSpan(1..^1));

    public void SpawBulletSPlus() => SpawSpread("Bullet S Plus", arrPosBulletS);

    public void SpawBulletL() => SpawLaser("Bullet L");

    public void SpawBulletLPlus() => SpawLaser("Bullet L Plus");

    public void SpawRocket() => SpawHoming("Bullet C", splits: false);

    public void SpawRocketPlus() => SpawHoming("Bullet C Plus", splits: true);

    /// <summary>
    /// Bypasses StartVolley, so it heeds no fire interval and causes no recoil, Fired event or
    /// ammunition cost. It seeks a random target, where SpawHoming takes the player's current one.
    /// </summary>
    public void SpawnSmallRocket(Node positionSpawn, float deltaPosZ)
    {
        var rocket = GameUtil.objectPoolSpawn("SmallMissile", positionSpawn.Position, deltaPosZ).Get<HomingMissile>();
        CameraManager.current.Shake();
        rocket.gunCUnlocked = false;
        rocket.SetMoveSmallMisile();
        CheckMoveBulletM(rocket);
        rocket.FindRandomTarget();
        rocket.SetDelayDisableFollowTarget();
        SoundManager.current.PlaySound(Clips.gunC);
    }

    /// <summary>Spawns a shot along the aim. Whatever stands between her and the muzzle takes it there.</summary>
    public T Launch<T>(string template, Vector2 muzzle, float angle)
        where T : Bullet
    {
        var start = Collisions.Linecast(groupPosBullet.Position, muzzle, PointBlank)?.Point ?? muzzle;
        var shot = GameUtil.objectPoolSpawn(template, start, angle).Get<T>();
        CheckMoveBulletM(shot);
        return shot;
    }

    /// <summary>
    /// The angle alone doesn't settle the flight: facing left, a shot moves along its own negative
    /// x. A pooled shot may last have flown the other way, so every launch sets this anew.
    /// </summary>
    private void CheckMoveBulletM(Bullet shot) => shot.SetFlipBullet(playerMovement.faceIsLeft);

    private Vector2 getRandomPositionBetweenTwoPoint() => Vector2.Lerp(e1.Position, e2.Position, Dice.Rules.Share());

    /// <summary>
    /// On false the caller must neither launch nor charge ammunition. On true the effects have
    /// already played and Fired has been raised, so its listeners run before the volley's shots
    /// exist.
    /// </summary>
    private bool StartVolley(AudioClip clip)
    {
        if (!nextFire.IsDue(fireRate))
            return false;

        CameraManager.current.Shake();
        if (playerMovement.IsGrounded)
            effectSpawBullet.Active = true;
        SoundManager.current.PlaySound(clip);
        skeletonAnimationPlayer.Recoil();
        Fired?.Invoke();
        return true;
    }

    private void SpawRifleShot(string template, AudioClip clip)
    {
        // The start point is drawn at random between e1 and e2, while the angle stays posBullet's,
        // so successive shots fly parallel rather than fan out.
        if (StartVolley(clip))
            Launch<BulletM>(template, getRandomPositionBetweenTwoPoint(), posBullet.Angle);
    }

    private void SpawSpread(string template, ReadOnlySpan<Node> muzzles)
    {
        if (!StartVolley(Clips.gunS))
            return;
        foreach (var muzzle in muzzles)
            Launch<BulletM>(template, muzzle.Position, muzzle.Angle);
        // Charges one round per muzzle, so a wider spread empties the gun faster.
        GameScreenManager.current.MinusBullet(muzzles.Length);
    }

    private void SpawLaser(string template)
    {
        if (StartVolley(Clips.gunL))
            Launch<BulletL>(template, posBullet.Position, posBullet.Angle);
    }

    private void SpawHoming(string template, bool splits)
    {
        if (!StartVolley(Clips.gunC))
            return;

        var rocket = Launch<HomingMissile>(template, posBullet.Position, posBullet.Angle);
        rocket.target = Node.Get<PlayerController>().currentTarget;
        rocket.gunCUnlocked = splits;
        rocket.SetDelayDisableFollowTarget();
        GameScreenManager.current.MinusBullet(1);
    }
}
