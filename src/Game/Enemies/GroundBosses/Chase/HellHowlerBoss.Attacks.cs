/*
 * Once the chase is on, StepAttack runs each frame and takes a blow through three steps. Attack
 * picks the next blow in turn and sets the sprint. When the boss has run far enough past the
 * middle of the view, Strike stops it and starts the animation. The animation's events then fire
 * the shots, smash or laser, and its end event sets the sprint speed again and frees the boss for
 * the next turn. The steps are tied together by pending, sttAtack and the inherited speed.
 */
namespace Rustfall.Game;

// A smash, a fan of shots and a laser, in turn.
public sealed partial class HellHowlerBoss
{
    private const string skillJumpAttack = "smash";
    private const string shotFive = "fan";
    private const string lazebean = "laser";

    private const string shakeJumpAttack = "smash";
    private const string eventshotFive = "shot";
    private const string startLongAttack = "longShot";
    private const string effectLaze = "laserFlare";
    private const string startLazeBean = "laserOn";
    private const string offLazeBean = "laserOff";
    private const string endSkillJumpAttack = "endSmash";
    private const string endShotFive = "endFan";
    private const string endLazeBean = "endLaser";

    private static readonly float[] FanAngles = [0, -5, -15, -25, -35];

    public float timeRate = 2;

    /// <summary>Where it must be, from the middle of the view, for the smash, the fan and the laser.</summary>
    public float xcheckBossskill1 = 2;
    public float xcheckBossskill2 = 2;
    public float xcheckBossskill3 = 2;

    public required Node posEffSmash;
    public required Node posexpSmash;
    public required Node posGun;
    public required Node particleChargeShot;

    /// <summary>The laser's flare, and its beam.</summary>
    public required Node lazeT;
    public required Node lazeB;

    /// <summary>
    /// Set once the head start is over. It holds back only the automatic turn: a blow ordered
    /// through JumpAttack, LongAttack or LazeBean is carried out without it.
    /// </summary>
    private bool startAttack;

    /// <summary>An attack is under way.</summary>
    private bool sttAtack;
    private Cadence timeFire;
    private Blow numAttack = Blow.Smash;

    /// <summary>The attack that it is sprinting up for.</summary>
    private Blow? pending;
    private int numberAttackbullet;

    private enum Blow
    {
        Smash,
        Fan,
        Laser,
    }

    /// <summary>
    /// Like the two orders below, this only starts the sprint. It neither sets sttAtack nor moves
    /// the automatic turn on.
    /// </summary>
    public void JumpAttack() => SprintFor(Blow.Smash);

    public void LongAttack() => SprintFor(Blow.Fan);

    public void LazeBean() => SprintFor(Blow.Laser);

    public void SetTimeBullet() => sttAtack = false;

    private void SetStartAttack() => startAttack = true;

    private void SprintFor(Blow blow) => (pending, speed) = (blow, xspeed);

    private bool SetStateEnm() => timeFire.IsDue(timeRate);

    private void StepAttack()
    {
        // The cadence is asked last, so it is not consulted during the head start or while an
        // attack is under way.
        if (startAttack && !sttAtack && SetStateEnm())
            Attack();

        // Checked after Attack, so a blow chosen in this frame can land in the same frame if the
        // boss is already far enough ahead.
        if (CheckPlayerSkillBean())
            AttackSkillBean();
        else if (CheckPlayerSkillShoot())
            AttackSkillShot();
        else if (CheckPlayerSkillLaze())
            AttackSkillLaze();
    }

    private bool CheckPlayerSkillBean() => IsInPlace(Blow.Smash, xcheckBossskill1);

    private bool CheckPlayerSkillShoot() => IsInPlace(Blow.Fan, xcheckBossskill2);

    private bool CheckPlayerSkillLaze() => IsInPlace(Blow.Laser, xcheckBossskill3);

    /// <summary>
    /// With the middle of the view at 10 and a mark of 2, the blow starts once the boss is past 12.
    /// A null pending matches no blow, so nothing starts between attacks.
    /// </summary>
    private bool IsInPlace(Blow blow, float mark) => pending == blow && Node.X > cam.Node.X + mark;

    private void AttackSkillBean() => Strike(skillJumpAttack);

    private void AttackSkillShot()
    {
        // Every fan starts from the first angle, however many shots the last one fired.
        numberAttackbullet = 0;
        particleChargeShot.Active = true;
        Strike(shotFive);
    }

    private void AttackSkillLaze() => Strike(lazebean);

    /// <summary>
    /// Clearing pending stops the next frame from starting the animation again. Zero speed makes
    /// OnFrame skip Chase, which would otherwise put the walk back, and the time scale undoes the
    /// quickening of the sprint.
    /// </summary>
    private void Strike(string animation)
    {
        (pending, speed) = (null, 0);
        skeAnimGeneral.TimeScale = 1;
        PlayOnce(animation);
    }

    private void Attack()
    {
        sttAtack = true;
        SprintFor(numAttack);
        // The turn moves on when a blow is chosen, not when it lands: smash, fan, laser, then
        // smash again.
        numAttack = numAttack == Blow.Laser ? Blow.Smash : numAttack + 1;
    }

    private void HandleAttackEvent(string name)
    {
        switch (name)
        {
            case shakeJumpAttack:
                posEffSmash.Active = posexpSmash.Active = true;
                CameraManager.current.ShakeExplosion();
                break;
            case eventshotFive:
                particleChargeShot.Active = false;
                SpawBulletBoss();
                break;
            case startLongAttack:
                SpawBulletBoss();
                break;
            case effectLaze:
                lazeT.Active = true;
                break;
            case startLazeBean:
                lazeB.Active = true;
                break;
            case offLazeBean:
                lazeT.Active = lazeB.Active = false;
                break;
            // Each attack must end with one of these events, because sttAtack otherwise stays set
            // and no further turn is taken.
            case endSkillJumpAttack or endShotFive or endLazeBean:
                speed = xspeed;
                SetTimeBullet();
                break;
        }
    }

    private void SpawBulletBoss()
    {
        var shot = PoolHellHowler.Instance.bulletGun.Release(posGun.Position);
        // The index is used before it grows and wraps at the end of the table: the first shot
        // takes 0, the fifth -35 and a sixth 0 again.
        shot.Angle = FanAngles[numberAttackbullet++ % FanAngles.Length];
    }
}
