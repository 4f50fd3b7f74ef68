namespace Rustfall.Game;

/// <summary>What the three bosses on foot share: how they take hits, and how they borrow the camera.</summary>
public abstract class GroundBoss : EnemyGeneral, IDamageable, IBossDamageable
{
    /// <summary>A shot this heavy is a blast, which would otherwise count once for each limb it touches.</summary>
    private const int HeavyHit = 90;
    private const float HeavyLatchSeconds = 0.0001f;
    private const float AreaLatchSeconds = 0.05f;

    public required CameraRig cam;

    private bool setDamage;

    protected GroundBoss() => (boss, stCanJump) = (true, false);

    /// <summary>Its death has been played out.</summary>
    public event Action? Fell;

    protected virtual bool TakesShots => true;
    protected virtual bool TakesBlasts => true;

    public void TakeDamage(int hel)
    {
        if (TakesShots && (hel < HeavyHit || Latch(HeavyLatchSeconds)))
            Suffer(hel);
    }

    public void TakeDamageBoss(int hel)
    {
        if (TakesBlasts && Latch(AreaLatchSeconds))
            Suffer(hel);
    }

    protected void PlayOnce(string animation) => skeAnimGeneral.Play(0, animation, loop: false);

    protected void PlayCinematic()
    {
        cam.RemoveTarget(Hero.Node);
        cam.Cinematics.RemoveTarget(Hero.Node);
        cam.Cinematics.Play();
    }

    protected void FollowPlayer()
    {
        cam.Cinematics.Stop();
        cam.AddTarget(Hero.Node);
    }

    protected void LieStill()
    {
        skeAnimGeneral.TimeScale = 0;
        Fell?.Invoke();
    }

    private bool Latch(float seconds)
    {
        if (setDamage)
            return false;
        setDamage = true;
        After(seconds, SetDamage);
        return true;
    }

    private void Suffer(int hel)
    {
        HitTint.Show(this, skeAnimGeneral, SetColorWhite);
        SetHealthBar(hel);
    }

    private void SetDamage() => setDamage = false;

    private void SetColorWhite() => skeAnimGeneral.Tint = Tint.White;
}
