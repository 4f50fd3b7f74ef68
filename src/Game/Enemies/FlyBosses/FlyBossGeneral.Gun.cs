/*
 * SetSkill3 plays the opening clip, and the event at its end calls StartBurst. SpawBullet then
 * books itself again every timeShot seconds until the burst is spent and the closing clip plays.
 * Meanwhile setRotateGun makes Fight call LookRotation each frame, so the barrel follows the
 * player between shots.
 */
namespace Rustfall.Game;

// Skill 3: an aimed burst.
public abstract partial class FlyBossGeneral
{
    /// <summary>Its barrel points left when it is not turned.</summary>
    public Node gun = null!;
    public Vector2 gun1 = Vector2.One;
    public Vector2 gun2 = new(-1, 1);
    public Node posBullet = null!;

    /// <summary>The muzzle flash.</summary>
    public Node expBullet = null!;
    public float rotateSpeed;
    public bool setRotateGun;
    public int numbershot = 3;
    public int addNumberShot;
    public float timeShot = 1;
    public float xScaleBullet = 0.6f;

    public void LookRotation()
    {
        var facing = Node.ScaleX > 0 ? 1 : -1;
        gun.LocalScale = facing > 0 ? gun1 : gun2;
        gun.SwivelTo(facing * GameUtil.AngleInDeg(tranformPlayer.Position, gun.Position), rotateSpeed);
    }

    public void SetSkill3()
    {
        if (die)
            return;
        addNumberShot = 0;
        _skeAnim.Play(WeaponTrack, openSkill3, loop: false);
    }

    public void SpawBullet()
    {
        if (die)
            return;
        // Checked before firing, so the closing clip waits one more timeShot after the last shot:
        // a burst of 3 closes on the fourth call.
        if (addNumberShot >= numbershot)
        {
            _skeAnim.Play(WeaponTrack, closeSkill3, loop: false);
            return;
        }

        expBullet.Active = true;
        addNumberShot++;
        var shot = PoolFlyBoss.Instance.bulletFlyBoss.Release(posBullet.Position);
        (shot.Angle, shot.LocalScale) = (posBullet.Angle, new Vector2(xScaleBullet));
        After(timeShot, SpawBullet);
    }

    protected virtual void OnGunClosed()
    {
        setRotateGun = false;
        After(timeOffSkill1, SetCloseSkill1);
    }

    private void StartBurst()
    {
        _skeAnim.Play(WeaponTrack, shotAnim3, loop: false);
        setRotateGun = true;
        // The fraction is cut off: at half health 3 gains 1, not 1.5, and becomes 4.
        numbershot += (int)(numbershot * (1 - HealthRatio));
        After(timeShot, SpawBullet);
    }
}
