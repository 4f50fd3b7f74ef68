/*
 * Flies by physics: each frame sets the body's velocity along its heading and its spin from where
 * the target lies, until touching an enemy, a boss or the ground sets off the blast.
 * SetDelayDisableFollowTarget and SetMoveSmallMisile each start a timer that switches needFollow,
 * which decides whether the target counts. A full-size rocket may shed two small ones through
 * PlayerShooting; a small one doesn't split again.
 */
namespace Rustfall.Game;

/// <summary>The rocket of gun C: steers at its target for a while, and bursts on contact.</summary>
public sealed class HomingMissile : Bullet
{
    private const float HomingSeconds = 3;
    private const float SmallHomingDelay = 0.08f;
    private const float HomingGain = 5;
    private const float BlastRadius = 1.1f;
    private const float SmallBlastRadius = 0.7f;
    private const float SplitAngle = 45;

    public required Node posSpawnSmallMissile;
    public required LayerMask layerEnemy;

    /// <summary>Aim points: a hurt box's own position may be its feet, and a rocket sent there hits the ground.</summary>
    public required LayerMask layerTarget;
    public float rotatingSpeed = 150;
    public float rotatingSpeedNotarget = 10;
    public float rangeAttack = 6;
    public Node? target;
    public bool isLeft;

    /// <summary>It splits into two small rockets when it bursts.</summary>
    public bool gunCUnlocked;
    public bool isSmallMissile;

    private readonly List<Collider> found = [];
    private Body rb = null!;
    /// <summary>
    /// Sine of the angle between heading and target at the last steered frame; without a target the
    /// rocket goes on curving by it.
    /// </summary>
    private float value;
    private bool needFollow = true;

    public override void SetFlipBullet(bool isLeft)
    {
        this.isLeft = isLeft;
        Node.ScaleX = vectorMove.X = isLeft ? -1 : 1;
    }

    public void SetDelayDisableFollowTarget() => Run(DelayDisableFollowTarget(HomingSeconds));

    public void SetMoveSmallMisile()
    {
        // OnStart puts this damage back after ApplyData, so it has to be set before the rocket
        // starts.
        damage = GunConfig.CPlus_damageBullet / 2;
        isSmallMissile = true;
        Run(DelayActiveFollowTarget(SmallHomingDelay));
    }

    public void FindRandomTarget()
    {
        Collisions.OverlapCircle(Node.Position, rangeAttack, layerTarget, found);
        target = found.Count > 0 ? Dice.Rules.Pick(found).Node : null;
    }

    public void TakeDamageEnemy()
    {
        var rangeTakeDamage = isSmallMissile ? SmallBlastRadius : BlastRadius;
        foreach (var collider in Collisions.OverlapCircle(Node.Position, rangeTakeDamage, layerEnemy, found))
            SendDamage(collider.Node);
    }

    protected override void OnWake() => rb = Node.Get<Body>();

    /// <summary>
    /// A value left over from an earlier flight would bend the path of a rocket without a target.
    /// </summary>
    protected override void OnEnable() => value = 0;

    protected override void OnStart()
    {
        var ownDamage = damage;
        ApplyData();
        if (isSmallMissile)
            damage = ownDamage;
    }

    protected override void OnFrame()
    {
        var heading = Maths.Direction(Node.Angle) * (isLeft ? -1 : 1);
        if (needFollow && target is { IsActive: true })
        {
            var point2Target = (Node.Position - target.Position).Unit();
            // Cross product of two unit vectors. With heading (1, 0) and the target straight along
            // +Y, point2Target is (0, -1) and this gives 1, the hardest turn; it is 0 with the
            // target dead ahead or dead behind.
            value = point2Target.X * heading.Y - point2Target.Y * heading.X;
            rb.AngularVelocity = rotatingSpeed * value * HomingGain;
        }
        else
        {
            rb.AngularVelocity = rotatingSpeedNotarget * value;
        }
        rb.Velocity = heading * speedMove;
        DespawIfLost();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsEnemyOrBoss() && other.Tag != Tags.Ground)
            return;

        // The blast below still reads this node's position after the despawn.
        DespawBullet();
        SpawEffectExplosion();
        SpawEffectBulletTrigger();
        CameraManager.current.ShakeExplosion();
        SoundManager.current.PlaySound(AudioClips.current.cHit);
        TakeDamageEnemy();
        if (gunCUnlocked && !isSmallMissile)
        {
            PlayerShooting.current.SpawnSmallRocket(posSpawnSmallMissile, SplitAngle);
            PlayerShooting.current.SpawnSmallRocket(posSpawnSmallMissile, -SplitAngle);
        }
    }

    private IEnumerable<Wait> DelayActiveFollowTarget(float time) => SwitchFollowing(true, time);

    private IEnumerable<Wait> DelayDisableFollowTarget(float time) => SwitchFollowing(false, time);

    /// <summary>
    /// Holds the opposite state during the wait: true means no homing first and homing afterwards,
    /// false the reverse.
    /// </summary>
    private IEnumerable<Wait> SwitchFollowing(bool follow, float after)
    {
        needFollow = !follow;
        yield return Wait.Seconds(after);
        needFollow = follow;
    }
}
