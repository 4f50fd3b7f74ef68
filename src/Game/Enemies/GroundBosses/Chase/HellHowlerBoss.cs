/*
 * Carries the boss from its entrance into the chase. It runs in until it passes posCheckStart,
 * stops to roar, and once the roar has ended StartChase sets the camera moving and hands each
 * later frame to StepAttack as well. The inherited speed decides how it moves: zero stands still,
 * close to xspeed sprints, and anything lower walks. Events from the animation arrive in
 * HandleEvent, which deals with the entrance and the footsteps and passes the rest to the attack
 * or death code.
 */
namespace Rustfall.Game;

/// <summary>Runs after the player through the scrolling stage. It sprints up, strikes, and is left behind again.</summary>
public sealed partial class HellHowlerBoss : GroundBoss
{
    private const string startAnim = "roar";

    private const string endIntro = "endIntro";
    private const string startheathBarEvent = "healthBar";
    private const string shakeMoveRight = "stepRight";
    private const string shakeMoveLeft = "stepLeft";

    private const float HeadStartSeconds = 5;
    private const float SprintTimeScale = 1.2f;

    /// <summary>A speed this close to <see cref="xspeed"/> is a sprint.</summary>
    private const float SprintMargin = 0.5f;

    /// <summary>The speed of its sprint.</summary>
    public float xspeed = 1;

    /// <summary>Past this it stops to roar.</summary>
    public required Node posCheckStart;
    public required MoveCamera posCamera;
    public required Node objGo;
    public required Node possSmokeRight;
    public required Node possSmokeLeft;

    private float speedDefault;
    private bool roarEnded;

    /// <summary>The chase is on.</summary>
    private bool stStart;

    /// <summary>
    /// With an xspeed of 3, any speed from 2.5 up counts as a sprint.
    /// </summary>
    public bool IsSprinting => speed >= xspeed - SprintMargin;

    protected override void OnStart()
    {
        MapHowler.current.SetStart();
        base.OnStart();
        // Kept because StartBoss sets the speed to zero for the roar, and StartChase needs the old
        // value back.
        speedDefault = speed;
        Died += WatchDeath;
    }

    protected override void OnFrame()
    {
        if (die)
            return;
        if (speed != 0)
            Chase();
        if (stStart)
            StepAttack();
        else
            CheckStart();
    }

    protected override void HandleEvent(string name)
    {
        switch (name)
        {
            case endIntro:
                roarEnded = true;
                SetIdleAnim();
                break;
            case startheathBarEvent:
                parenthealthBar?.Active = true;
                break;
            case shakeMoveRight or shakeMoveLeft:
                var foot = name == shakeMoveRight ? possSmokeRight : possSmokeLeft;
                PoolHellHowler.Instance.smokeEffect.Release(foot.Position);
                break;
            // Placed before the default, so that a dead boss's events no longer reach the attack
            // code.
            case var _ when die:
                HandleDeathEvent(name);
                break;
            default:
                HandleAttackEvent(name);
                break;
        }
    }

    private void Chase()
    {
        // With the player dead it drops even a sprint and stands idle, but keeps its speed, so it
        // runs on after a revive.
        if (IsSprinting && !GameContext.playerDie)
        {
            MoveFast();
            return;
        }

        skeAnimGeneral.TimeScale = 1;
        if (GameContext.playerDie)
            SetIdleAnim();
        else
            Move();
    }

    private void MoveFast()
    {
        skeAnimGeneral.TimeScale = SprintTimeScale;
        skeAnimGeneral.Base = walkAnim;
        // Moves by xspeed itself, so a speed just inside the margin still gives the full sprint.
        Node.MoveAlong(direction * xspeed * Time.Delta);
    }

    private void CheckStart()
    {
        // If the player is dead when the roar ends, the chase waits here until a revive. The roar
        // can't start twice meanwhile, because StartBoss has left the speed at zero.
        if (roarEnded && !GameContext.playerDie)
            StartChase();
        else if (speed != 0 && Node.X > posCheckStart.X)
            StartBoss();
    }

    private void StartBoss()
    {
        speed = 0;
        PlayOnce(startAnim);
    }

    private void StartChase()
    {
        // Only the automatic attacks wait for this; the boss and the camera start moving at once.
        After(HeadStartSeconds, SetStartAttack);
        cam.Cinematics.Stop();
        stStart = true;
        speed = speedDefault;
        posCamera.StartMove();
        objGo.Active = true;
    }
}
