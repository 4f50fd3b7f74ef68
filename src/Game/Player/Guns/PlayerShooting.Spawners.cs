namespace Rustfall.Game;

public sealed partial class PlayerShooting
{
    /// <summary>What stops a shot that would otherwise appear on its far side.</summary>
    private static readonly LayerMask PointBlank = Layers.EnemyHurt | Layers.Ground;

    private static AudioClips Clips => AudioClips.current;

    public void CheckGunSpawBullet()
    {
        switch (GameContext.currentGun)
        {
            case GameContext.GUN_M:
                SpawRifleShot("Bullet M", Clips.gunM);
                break;
            case GameContext.GUN_H:
                SpawRifleShot("Bullet H", Clips.gunH);
                break;
            case GameContext.GUN_H_PLUS:
                SpawRifleShot("Bullet H Plus", Clips.gunH);
                break;
            case GameContext.GUN_S:
                SpawSpread("Bullet S", arrPosBulletS.AsSpan(1..^1));
                break;
            case GameContext.GUN_S_PLUS:
                SpawSpread("Bullet S Plus", arrPosBulletS);
                break;
            case GameContext.GUN_L:
                SpawLaser("Bullet L");
                break;
            case GameContext.GUN_L_PLUS:
                SpawLaser("Bullet L Plus");
                break;
            case GameContext.GUN_C:
                SpawRocket("Bullet C", splits: false);
                break;
            case GameContext.GUN_C_PLUS:
                SpawRocket("Bullet C Plus", splits: true);
                break;
            case GameContext.GUN_F or GameContext.GUN_F_PLUS:
                SpawBulletF();
                break;
        }
    }

    public void SpawnSmallRocket(Node positionSpawn, float deltaPosZ)
    {
        var rocket = GameUtil.objectPoolSpawn("SmallMissile", positionSpawn.Position, deltaPosZ).Get<HomingMissile>();
        CameraManager.current.Shake();
        rocket.gunCUnlocked = false;
        rocket.SetMoveSmallMisile();
        rocket.SetFlipBullet(playerMovement.faceIsLeft);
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
        shot.SetFlipBullet(playerMovement.faceIsLeft);
        return shot;
    }

    private Vector2 getRandomPositionBetweenTwoPoint() => Vector2.Lerp(e1.Position, e2.Position, Dice.Rules.Share());

    private bool StartVolley(AudioClip clip)
    {
        if (Time.Now <= nextFire)
            return false;

        nextFire = Time.Now + fireRate;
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
        if (StartVolley(clip))
            Launch<BulletM>(template, getRandomPositionBetweenTwoPoint(), posBullet.Angle);
    }

    private void SpawSpread(string template, ReadOnlySpan<Node> muzzles)
    {
        if (!StartVolley(Clips.gunS))
            return;
        foreach (var muzzle in muzzles)
            Launch<BulletM>(template, muzzle.Position, muzzle.Angle);
        GameScreenManager.current.MinusBullet(muzzles.Length);
    }

    private void SpawLaser(string template)
    {
        if (StartVolley(Clips.gunL))
            Launch<BulletL>(template, posBullet.Position, posBullet.Angle);
    }

    private void SpawRocket(string template, bool splits)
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
