/*
 * Chooses what follows each weapon, and handles the wreck once the boss is dead. Rockets lead to
 * the first bullet pattern, then to the second one if it is badly hurt, and then to the closing of
 * the twin lasers. After the big laser it leaves on its second path, where stPath2 reroutes the
 * same steps so that they end with the gun. OnFrame fights and follows that path while it lives,
 * and afterwards lets the wreck fall if stsuperBoss is set.
 */
namespace Rustfall.Game;

/// <summary>The second flying boss. It adds two bullet patterns and a second path to the cycle, and crashes when it dies.</summary>
public sealed partial class FlyBossSuper : FlyBossGeneral
{
    private const int CrashTrack = 10;

    public string skill5 = "skill5";
    public string die2 = "crash";

    /// <summary>The two patterns' emitters, and how long each runs.</summary>
    public required Node objSkill5;
    public required Node objSkill52;
    public float timeEndSkill5 = 2;
    public float timeEndSkill52 = 2;

    /// <summary>The far end of the probe that finds the ground under the wreck.</summary>
    public required Node posCheckWall;
    public required LayerMask layerWall2;

    private bool checkGround;

    public void SetSkill5()
    {
        if (die)
            return;
        StartPattern(objSkill5);
        After(timeEndSkill5, SetEndSkill5);
    }

    public void SetEndSkill5()
    {
        if (die || !Node.IsActive)
            return;
        // Above half health one pattern is enough; at or below it the second follows.
        if (!stPath2 && HealthRatio > HalfHealth)
        {
            After(timeOffSkill1, SetCloseSkill1);
        }
        else
        {
            StartPattern(objSkill52);
            After(timeEndSkill52, SetEndSkill52);
        }
        objSkill5.Active = false;
    }

    public void SetEndSkill52()
    {
        if (die || !Node.IsActive)
            return;
        // On the second path the gun must come last, since its closing sends the boss out of view,
        // while SetCloseSkill1 does nothing there.
        if (stPath2)
            SetSkill3();
        else
            After(timeOffSkill1, SetCloseSkill1);
        objSkill52.Active = false;
    }

    public void CheckWall()
    {
        if (Collisions.Linecast(Node.Position, posCheckWall.Position, layerWall2) is { Collider.Tag: Tags.Ground })
            Crash();
    }

    public override void Die()
    {
        base.Die();
        // The delayed calls that would switch the emitters off return early once it is dead, so it
        // has to be done here.
        objSkill5.Active = objSkill52.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (speedStart, posStart) = (speed, Node.Position);
        fireSmallLeft.Active = fireSmallRight.Active = true;
    }

    protected override void OnFrame()
    {
        if (IsFighting)
        {
            // The second path crosses the arena's edges, and a wall there would reverse its
            // horizontal legs.
            Fight(turnsAtWalls: !stBoss2);
            FollowSecondPath();
        }
        else if (die && stsuperBoss)
        {
            // Probing before moving lets a crash zero the speed before this frame's step.
            CheckWall();
            Move();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Ground that the probe missed stops the wreck where it lies.
        if (die && other.Tag == Tags.Ground)
        {
            speed = 0;
            _skeAnim.Base = die2;
        }
    }

    protected override Action ChooseFirstWeapon() => SetSkill2;

    protected override void OnRocketsClosed()
    {
        if (stPath2 && HealthRatio > HalfHealth)
            SetSkill3();
        else
            SetSkill5();
    }

    protected override void OnGone() => StateControl.current.MissionComplete();

    private void StartPattern(Node emitter)
    {
        _skeAnim.Play(PatternTrack, skill5, loop: false);
        emitter.Active = true;
        emitter.Get<BulletEmitter>().StartShot();
    }

    private void Crash()
    {
        // CheckWall keeps finding the ground each frame after the landing, and would restart the
        // crash clip without this latch.
        if (checkGround)
            return;
        (checkGround, speed) = (true, 0);
        _skeAnim.ResetToRest();
        _skeAnim.Play(CrashTrack, die2, loop: false);
    }
}
