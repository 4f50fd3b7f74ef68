/*
 * OnFrame compares the player's place with stdown: with the player inside the box the turret
 * rises, otherwise it sinks, but not while startAttack marks a burst. Animation events carry the
 * burst on: endUp leads to a short rest and the first attack, the shot event calls Shoot, and
 * endShot rests and attacks again until numberaddshot reaches numberShot. Then startAttack falls,
 * and after timedelayTurn SetTurnAttack begins a new burst if the player is still there. Rest
 * links these steps through delayed calls, so sinking and death cancel those still waiting.
 */
namespace Rustfall.Game;

/// <summary>Rises from the floor while the player is near, and fires bursts. A positive x scale fires right.</summary>
public sealed class Turret : TemplateEnemy, IDamageable
{
    public string attackAnim = "attack";
    public string idleAnim = "idle";
    public string upAnim = "up";
    public string downAnim = "down";
    public string idledownAnim = "idleDown";
    public string shotEventAnim = "shot";
    public string endup = "endUp";
    public string enddown = "endDown";
    public string endshot = "endShot";

    /// <summary>Seconds from rising to the first shot, between shots, and after a burst.</summary>
    public float timedelayStartAttack = 0.1f;
    public float timeShot = 1;
    public float timedelayTurn = 3;
    public int numberShot = 3;
    public required Node posSpawBullet;

    public required Node parentHealth;
    public required Node healthBar;

    /// <summary>The aim point.</summary>
    public required Node targetEnemy;

    /// <summary>The sides of the box in which it attacks the player.</summary>
    public required Node posBelow;
    public required Node posUpper;
    public required Node posRight;
    public required Node posLeft;

    private Skeleton _skeAnim = null!;
    private Collider box = null!;
    private int numberaddshot;
    private bool stdown = true;

    /// <summary>A burst is running or about to.</summary>
    private bool startAttack;

    public Turret() => startHealth = 200;

    public void TakeDamage(int hel)
    {
        if (Wound(hel))
            Die();
    }

    protected override void OnStart()
    {
        _skeAnim = Node.Get<Skeleton>();
        _skeAnim.Event += HandleEvent;
        box = Node.Get<Collider>();
        // It starts below the floor with its collider and aim point off; SetIdle switches both on
        // as it rises.
        box.Enabled = targetEnemy.Active = false;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        var stattack = CheckPlayer();
        if (stattack && stdown)
            SetIdle();
        else if (!stattack && !stdown && !startAttack)
            SetIdleDown();
    }

    protected override void ShowHealth() => HealthBars.Show(parentHealth, healthBar, HealthRatio);

    private bool CheckPlayer() => Hero.IsBetween(posLeft, posRight, posBelow, posUpper);

    private void SetIdle()
    {
        stdown = false;
        // Raising startAttack already here keeps OnFrame from sinking it if the player leaves
        // during the rise.
        startAttack = box.Enabled = targetEnemy.Active = true;
        _skeAnim.Play(0, upAnim, loop: false);
    }

    private void SetIdleDown()
    {
        // A burst still waiting its turn would run on top of the one that the next rise begins.
        Cancel(SetTurnAttack);
        stdown = true;
        box.Enabled = targetEnemy.Active = parentHealth.Active = false;
        _skeAnim.Play(0, downAnim, loop: false);
    }

    private void SetAttack() => _skeAnim.Play(0, attackAnim, loop: false);

    private void SetTurnAttack()
    {
        // With the player gone this stays false, and OnFrame sinks the turret on its next pass.
        startAttack = CheckPlayer();
        if (startAttack)
            SetAttack();
    }

    private void HandleEvent(Track track, string name)
    {
        if (name == endup)
            Rest(timedelayStartAttack, SetAttack);
        else if (name == shotEventAnim && track.Name == attackAnim)
            Shoot();
        else if (name == endshot && numberaddshot < numberShot)
            Rest(timeShot, SetAttack);
        else if (name == endshot)
        {
            (startAttack, numberaddshot) = (false, 0);
            // startAttack is down during this wait, so the turret may sink meanwhile.
            Rest(timedelayTurn, SetTurnAttack);
        }
        else if (name == enddown)
            _skeAnim.Play(0, idledownAnim, loop: true);
    }

    private void Rest(float seconds, Action then)
    {
        _skeAnim.Play(0, idleAnim, loop: true);
        After(seconds, then);
    }

    private void Shoot()
    {
        // Counted before the view test, so a burst off screen still reaches numberShot and ends;
        // otherwise startAttack would stay up and the turret could not sink.
        numberaddshot++;
        if (!View.Sees(Node))
            return;
        var shot = GameUtil.objectPoolSpawnBulletEnemy("bulletTurret", posSpawBullet.Position).Get<TurretBullet>();
        shot.Node.ScaleX = MathF.Sign(Node.ScaleX);
        // CopySign keeps the size and takes the side from the scale, so a reused bullet with speed
        // -8 leaves at 8 from a turret with scale 1.
        shot.speed = MathF.CopySign(shot.speed, Node.ScaleX);
    }

    private void Die()
    {
        AchievementManager.current.SetKillAchievement();
        // Drops the delayed attacks before the node goes, so none starts on a dead turret.
        CancelCalls();
        Perish();
        Node.Active = false;
        GameUtil.ObjectPoolSpawn("Explosion1", Node.Position);
    }
}
