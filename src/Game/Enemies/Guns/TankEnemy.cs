/*
 * Until stStop is set, OnFrame drives the tank and CheckStopMove watches for the stopping place;
 * after that the tank turns to keep the player in front and starts the attack animation whenever
 * timeFire is due. The shells come from the animation: its shot event fires one and endShot
 * returns to idle. Death runs on events as well, startDie for the blast and enddie for the return
 * to the pool.
 */
namespace Rustfall.Game;

/// <summary>Drives in until it is just inside the view, and shells the player from there.</summary>
public sealed class TankEnemy : EnemyGeneral, IDamageable
{
    public string attackAnim = "attack";
    public string shot = "shot";
    public string endShot = "endShot";
    public string startdieEvent = "startDie";

    /// <summary>How far inside the view it stops.</summary>
    public float xMove = 1;

    /// <summary>How far behind it the player must be before it turns.</summary>
    public float xDirection = 1;
    public bool stStop;
    public float timeRate = 2;
    public required Node posbullet;

    /// <summary>Its death's blast, which hurts other enemies.</summary>
    public required Func<Node> expDie;
    public float rangeTakeDamage = 2.5f;
    public float damage = 10;
    public LayerMask layerEnemy = Layers.EnemyHurt;

    private Cadence timeFire;

    public void SetStart(bool isLeft) => SetDirStart(isLeft);

    public void TakeDamage(int hel) => SetHealthBar(hel);

    protected override void OnFrame()
    {
        if (die)
            return;

        if (stStop)
        {
            CheckDirectionTank();
            if (SetStateEnm())
                skeAnimGeneral.Base = attackAnim;
        }
        else
        {
            UpdateCharacter();
            var landed = IsGrounded;
            Move();
            // It no longer falls once it has stopped.
            if (landed)
                CheckStopMove();
        }
    }

    protected override void HandleEvent(string name)
    {
        // The die tests keep a late shot or endShot from firing, or from putting idle over the
        // death animation whose events finish the tank.
        if (name == shot && !die)
            PoolTowerBullet.Instance.FireShell(posbullet, Node.ScaleX);
        else if (name == endShot && !die)
            SetIdleAnim();
        else if (name == startdieEvent)
            Blast();
        else if (name == enddie)
        {
            // The tank is reused, so stStop is cleared too; left set, the next one would stand and
            // shell from where it spawned.
            ReturnToPool();
            ResetValue();
            stStop = false;
        }
    }

    private bool SetStateEnm() => timeFire.IsDue(timeRate);

    private void CheckStopMove()
    {
        var edges = SetPositionObjectFollowSizeCamera.current;
        // Driving left with the right edge at 10 and xMove 1, it stops once its x is under 9.
        stStop = Facing < 0 ? Node.X < edges.RightEdge - xMove : Node.X > edges.LeftEdge + xMove;
        if (stStop)
            SetIdleAnim();
    }

    private void CheckDirectionTank()
    {
        // Positive when the player is behind: facing left (-1) at x 0 with the player at 2 gives
        // 2, more than xDirection, so it turns; with the player at 0.5 it holds.
        if ((Node.X - Hero.X) * Facing > xDirection)
            ChangeLocalScale();
    }

    private void Blast()
    {
        CameraManager.current.ShakeExplosion();
        TakeDamageEnemy();
        SoundManager.current.PlaySound(AudioClips.current.grenadeHit);
        Scene.Add(expDie(), Node.Position);
    }

    private void TakeDamageEnemy()
    {
        foreach (var caught in Collisions.OverlapCircle(Node.Position, rangeTakeDamage, layerEnemy, []))
            SendDamage(caught);
    }

    private void SendDamage(Collider caught)
    {
        if (caught.Tag == Tags.Enemy)
            caught.Node.TakeDamage(damage.ToHitPoints());
        else if (caught.Tag == Tags.HealthBoneBoss)
            caught.Node.TakeDamageBoss(damage.ToHitPoints());
    }
}
