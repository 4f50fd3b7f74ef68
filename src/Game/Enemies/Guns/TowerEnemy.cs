/*
 * Being seen sets stStart, and nothing here clears it, so from then until death OnFrame starts the
 * attack animation whenever timeFire is due. The animation's events do the work in HandleEvent:
 * shot throws a shell, shotBomb releases a side bomb on the side the tower faces, and endShot
 * returns to idle. A fatal hit goes from TakeDamage to Die, which opens the passage at once, while
 * the wreck stays until endDie switches the node off.
 */
namespace Rustfall.Game;

/// <summary>Holds a passage shut, and shells the player from the moment it is seen. A positive x scale faces left.</summary>
public sealed class TowerEnemy : TemplateEnemy, IDamageable, IViewWatcher
{
    /// <summary>
    /// Added to the tower's position for its death blast: a tower at y 2 has the blast at 3.5.
    /// </summary>
    private static readonly Vector2 BlastAbove = new(0, 1.5f);

    public string idleAnim = "idle";
    public string shotAnim = "attack";
    public string dieAnim = "die";
    public string shot = "shot";
    public string shotBom = "shotBomb";
    public string endShot = "endShot";
    public string endDie = "endDie";

    public float timeRate = 2;
    public required Node posbulletTower;

    /// <summary>Its shells are aimed. Otherwise they get a random push, given by the three numbers below.</summary>
    public bool stBulletFollow;
    public float maxX = 20;
    public float minX = 80;
    public float yBullet = 0.8f;

    public required Node healthBar;
    public required Node parenthealthBar;

    /// <summary>The aim point.</summary>
    public required Node targetEnemy;

    /// <summary>The barrier that falls with it.</summary>
    public required Node boudary;
    public required Func<Node> expDie;
    public bool checkEndWayEnemy = true;
    public bool stWinStage;

    private Skeleton _skeAnim = null!;
    private Cadence timeFire;
    private bool stStart;

    public void TakeDamage(int hel)
    {
        // Every hit brings out the bar, a hit on the wreck too.
        parenthealthBar.Active = true;
        if (die)
            return;

        HitTint.Show(this, _skeAnim, SetColorWhite);
        if (Wound(hel))
            Die();
    }

    public void OnBecameVisible() => stStart = true;

    protected override void OnStart()
    {
        _skeAnim = Node.Get<Skeleton>();
        _skeAnim.Event += (_, name) => HandleEvent(name);
        base.OnStart();
    }

    protected override void ShowHealth() => HealthBars.Show(parenthealthBar, healthBar, HealthRatio);

    protected override void OnFrame()
    {
        if (stStart && !die && timeFire.IsDue(timeRate))
            _skeAnim.Base = shotAnim;
    }

    private void HandleEvent(string name)
    {
        var pools = PoolTowerBullet.Instance;
        if (name == shot)
            FireShell();
        else if (name == shotBom)
            (Node.ScaleX > 0 ? pools.bomtowerLeft : pools.bomtowerRight).Release(posbulletTower.Position);
        else if (name == endShot)
            _skeAnim.Base = idleAnim;
        else if (name == endDie)
        {
            if (stWinStage)
                StateControl.current.MissionComplete();
            Node.Active = false;
        }
    }

    private void FireShell()
    {
        if (PoolTowerBullet.Instance.FireShell(posbulletTower, Node.ScaleX) is not { } shell)
            return;
        // The pool has already marked the shell as aimed, so the tower's own settings replace
        // that. They must be in place before the shell is first seen, because that is when it
        // reads them and is thrown. An unaimed push of 50 sideways goes with 40 up at yBullet 0.8.
        shell.stFollowPlayer = stBulletFollow;
        (shell.XminRandom, shell.XmaxRandom, shell.yRamdom) = (minX, maxX, yBullet);
        shell.isLeft = Node.ScaleX > 0;
    }

    private void SetColorWhite() => _skeAnim.Tint = Tint.White;

    private void Die()
    {
        Perish();
        SoundManager.current.PlaySound(AudioClips.current.grenadeHit);
        targetEnemy.Active = false;
        _skeAnim.Play(0, dieAnim, loop: false);
        if (checkEndWayEnemy)
            StateControl.current.CheckEndWay();
        // Just the collider is switched off here; the barrier's node stays active.
        boudary.Get<Collider>().Enabled = false;
        Scene.Add(expDie(), Node.Position + BlastAbove);
    }
}
