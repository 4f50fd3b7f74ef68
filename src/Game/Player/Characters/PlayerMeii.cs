/*
 * Runs the skill as a chain: ActiveSkill2 aims and swaps the gun, SpawBulletSkill2 slows time,
 * DelaySpawBullet fires, and DelayChangeGun puts things back. GameContext.playingSkill and
 * isShooting stay set until the end, and PlayerController throws no bomb while either is on.
 */
namespace Rustfall.Game;

/// <summary>Meii's skill: the world slows while she charges one shot from a special gun.</summary>
public sealed class PlayerMeii : Player
{
    private const float ChargeTimeScale = 0.5f;
    private const float ChargeSeconds = 0.1f;
    private const float RecoverSeconds = 0.05f;

    public required Node effectHoldSkill2;

    public void ActiveSkill2()
    {
        playerController.SetAngle();
        playerShooting.DisableFire();
        changeWeapon.ChangeSuperGun();
        GameContext.isShooting = true;
        GameContext.isDisableShooting = false;
        if (playerMovement.isMoving)
            playerController.SetRunAnimation2();

        playerShooting.CheckFlipPlayer(playerController.angle);
        // A player lying down skips the standing fire animation and keeps the pose.
        if (!playerMovement.isLay)
            playerShooting.SetAnimFireForGun(playerController.angle);
        SpawBulletSkill2();
    }

    public void SpawBulletSkill2()
    {
        GameContext.playingSkill = true;
        CameraManager.current.Shake();
        effectHoldSkill2.Active = !playerMovement.isJumping;
        Time.Scale = ChargeTimeScale;
        // This chain has to run to its end, because DelayChangeGun is what clears the flags set
        // above and brings back the normal gun.
        Run(DelaySpawBullet());
    }

    public IEnumerable<Wait> DelayDisableShooting() => playerController.DelayDisableShooting();

    private IEnumerable<Wait> DelaySpawBullet()
    {
        yield return Wait.Seconds(ChargeSeconds);

        // Her death has its own slow motion, and a dialog may have frozen the game in this very frame.
        if (!GameContext.playerDie && Time.Scale > 0)
            Time.Scale = 1;

        // Read after the wait, so the shot leaves from where the gun points now and not where it
        // pointed when the button was pressed.
        var muzzle = playerShooting.posBullet;
        var shot = playerShooting.Launch<BulletSkillMeii>("BulletSkillMeii", muzzle.Position, muzzle.Angle);
        shot.startPosition = shot.Node.Position;
        shot.damage = damageSkill;
        // Comes last, once the start position and damage are in place for the bullet's updates.
        shot.SetNeedUpdate();
        Run(DelayChangeGun());
    }

    private IEnumerable<Wait> DelayChangeGun()
    {
        if (playerController.CanHoldAim)
            playerShooting.SetAnimFireGunFlame(playerController.angle, PosSpawBullet.posGunL);
        yield return Wait.Seconds(RecoverSeconds);
        effectHoldSkill2.Active = false;
        // Undoes the flags set in ActiveSkill2 and SpawBulletSkill2. Leaving one set would go on
        // blocking bombs.
        GameContext.playingSkill = GameContext.isShooting = false;
        GameContext.isDisableShooting = true;
        changeWeapon.ChangeGun();
        playerMovement.RestUnlessRunning();
    }
}
