/*
 * Runs the gun in hand, standing or lying. Fire turns the character and the muzzles and then
 * shoots, while LayFire shoots with the muzzles as they are. Most guns send out pooled shots, but
 * the flame is the single node of bulletF, lit by SpawBulletF and put out by DisableFire after a
 * delay.
 */
namespace Rustfall.Game;

/// <summary>The gun in hand: turns to the aim, keeps its fire interval and sends out its shots.</summary>
public sealed partial class PlayerShooting : Component
{
    private const float FlameDiesIn = 0.521f;

    public static PlayerShooting current = null!;

    public SkeletonAnimationPlayer skeletonAnimationPlayer = null!;
    public PlayerMovement playerMovement = null!;
    public ChangeWeapons changeWeapons = null!;
    public BoxBulletF bulletF = null!;
    public Node effectSpawBullet = null!;

    /// <summary>Seconds between volleys.</summary>
    public float fireRate = 0.2f;

    private Cadence nextFire;

    /// <summary>A volley has left the muzzle.</summary>
    public event Action? Fired;

    public Node objBulletF => bulletF.Node;

    private static bool HoldsFlameGun => GameContext.currentGun == GameContext.GUN_F;

    /// <summary>
    /// The shot comes last because it starts from the muzzle nodes, which SetAnimFireForGun has
    /// just turned.
    /// </summary>
    public void Fire(float angle)
    {
        CheckFlipPlayer(angle);
        SetAnimFireForGun(angle);
        CheckGunSpawBullet();
    }

    public void LayFire()
    {
        if (!playerMovement.IsGrounded)
            return;
        if (!HoldsFlameGun)
            effectSpawBullet.Active = true;
        CheckGunSpawBullet();
    }

    /// <summary>
    /// A flame that is dying down is still active, so calls during those 0.521 seconds change
    /// nothing.
    /// </summary>
    public void SpawBulletF()
    {
        if (objBulletF.Active)
            return;
        bulletF.SetBurning(true);
        objBulletF.Active = true;
    }

    public void DisableFire()
    {
        // While isDisable is set, no second hide is scheduled; HideBulletF clears it.
        if (objBulletF.Active && !bulletF.isDisable)
        {
            bulletF.SetBurning(false);
            After(FlameDiesIn, HideBulletF);
        }
        GameContext.fireNow = false;
        DisableEffecSpawBullet();
    }

    public void HideBulletF()
    {
        bulletF.isDisable = false;
        objBulletF.Active = false;
    }

    public void DisableEffecSpawBullet() => effectSpawBullet.Active = false;

    public void SetFireRate(float fireRate) => this.fireRate = fireRate;

    public void SetFireWhenLayIsFail() => Node.Get<PlayerController>().SetFireWhenLayIsFail();

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        // Leaves the reference alone if another instance has already taken it over.
        if (current == this)
            current = null!;
    }

    protected override void OnStart() => positionEffectSpawBullet = effectSpawBullet.LocalPosition;
}
