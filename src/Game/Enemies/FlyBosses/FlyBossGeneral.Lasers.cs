namespace Rustfall.Game;

// Skill 1, the twin lasers, which burn while the other weapons fire; and skill 4, the big laser that ends a cycle.
public abstract partial class FlyBossGeneral
{
    private const float SmallLaserWarning = 2;
    private const float BigLaserWarning = 1;
    private const float FirstWeaponDelay = 1;

    public Node fireSmallLeft = null!;
    public Node fireSmallRight = null!;
    public Node fireBig = null!;
    public Node damageLeft = null!;
    public Node damageRight = null!;
    public Node damageBig = null!;

    /// <summary>From the last weapon to the closing of the twin lasers.</summary>
    public float timeOffSkill1 = 2;

    /// <summary>From their closing to the big laser.</summary>
    public float timeOpenSkin4 = 1;

    /// <summary>How long the big laser burns.</summary>
    public float timeOffSkill4 = 5;

    /// <summary>Under the big laser its speed is multiplied by this, and raised by a share of the next as it is hurt.</summary>
    public float xSpeed = 2;
    public float xSpeedSum = 0.5f;

    public void SetDamage2Laze() => damageLeft.Active = damageRight.Active = !die;

    public void SetOffDamage2Laze() => damageLeft.Active = damageRight.Active = false;

    public void SetCloseSkill1()
    {
        if (die || stPath2)
            return;
        fireSmallLeft.Active = fireSmallRight.Active = false;
        SetOffDamage2Laze();
        _skeAnim.Play(SmallLaserTrack, closeSkill1, loop: false);
    }

    public void SetSkill4()
    {
        if (die)
            return;
        ReturnToRest();
        _skeAnim.Play(BigLaserTrack, openSkill4, loop: false);
    }

    public void SetDamageBigLaze()
    {
        if (die)
            return;
        speed = speed * xSpeed + (1 - HealthRatio) * xSpeedSum;
        damageBig.Active = true;
    }

    public void SetOffDamageBigLaze() => damageBig.Active = false;

    public void SetOffSkill4()
    {
        if (die)
            return;
        fireBig.Active = false;
        SetOffDamageBigLaze();
        _skeAnim.Play(BigLaserTrack, closeSkill4, loop: false);
    }

    /// <summary>The skill that follows the opening of the twin lasers.</summary>
    protected abstract Action ChooseFirstWeapon();

    protected abstract void OnBigLaserClosed();

    private void FireSmallLasers()
    {
        _skeAnim.Play(SmallLaserTrack, shotAnim1, loop: true);
        fireSmallLeft.Active = fireSmallRight.Active = true;
        After(SmallLaserWarning, SetDamage2Laze);
        After(FirstWeaponDelay, ChooseFirstWeapon());
    }

    private void OnSmallLasersClosed()
    {
        ReturnToRest();
        After(timeOpenSkin4, SetSkill4);
    }

    private void FireBigLaser()
    {
        _skeAnim.Play(BigLaserTrack, shotAnim4, loop: false);
        fireBig.Active = true;
        After(BigLaserWarning, SetDamageBigLaze);
        After(timeOffSkill4, SetOffSkill4);
    }
}
