/*
 * Drives the spider through its entrance and then round its fight. StartActionBoss freezes it,
 * StartIntro plays the intro, and StartGame ends the entrance by clearing stRun. From then on each
 * round is a leap, a landing, a rest, a turn, a walk to the edge of the view if it is outside, an
 * attack and another rest. Delayed calls and animation events set the flags stmove, stJump and
 * checkDistance, and Advance acts on them frame by frame.
 */
namespace Rustfall.Game;

/// <summary>Leaps from one side of its arena to the other, and fires a low or a high laser across it.</summary>
public sealed partial class SpiderBoss : GroundBoss
{
    private const string introAnim = "intro";
    private const string startJump = "jump";
    private const string endJump = "land";

    private const string endIntroAnim = "endIntro";
    private const string endStartJump = "endStartJump";
    private const string endJumpEvent = "endJump";
    private const string startDieEvent = "startDie";

    public float timeIntro = 2;
    public float timeStart = 2;
    public float delayRotateTime = 1;
    public float jumpTime = 1;

    /// <summary>How far inside the edge of the view it stops.</summary>
    public float distanceAttack = 1;
    public required Node leftCam;
    public required Node rightCam;
    public required Node posCinimatic;
    public required Node uiGame;

    /// <summary>The fight has not begun.</summary>
    public bool stRun = true;

    /// <summary>
    /// Asks for a leap. It starts set, so the fight opens with one.
    /// </summary>
    private bool stmove = true;
    /// <summary>
    /// It has left the ground and has yet to land.
    /// </summary>
    private bool stJump;
    private bool checkDistance;

    /// <summary>
    /// Only shots are held off before the fight. Blasts still count, which is why BreakOff has to
    /// deal with a death during the entrance.
    /// </summary>
    protected override bool TakesShots => !stRun;

    public void StartActionBoss()
    {
        if (!stRun)
            return;
        targetEnemy.Active = uiGame.Active = false;
        PlayCinematic();
        // Holds it frozen until StartIntro sets the time scale back to 1.
        skeAnimGeneral.TimeScale = 0;
        After(timeIntro, StartIntro);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Died += BreakOff;
    }

    protected override void OnFrame()
    {
        ToggleBeamsUnderPointer();
        if (stRun)
            return;
        if (!die)
            Advance();

        // Also when dead, or one killed in a leap would hang in the air.
        UpdateCharacter();
    }

    protected override void HandleEvent(string name)
    {
        switch (name)
        {
            case endIntroAnim:
                targetEnemy.Active = uiGame.Active = true;
                parenthealthBar?.Active = true;
                SetIdleAnim();
                After(timeStart, StartGame);
                break;
            case endStartJump:
                JumpSpider();
                // Set at take-off and not when the jump animation starts, or Advance would take
                // the ground it still stands on for a landing.
                stJump = true;
                break;
            case endJumpEvent:
                Rest(delayRotateTime, SetScale);
                break;
            case startDieEvent:
                DailyMissionManager.current.SetKillBossMission();
                SetOffLase();
                break;
            case var _ when name == enddie:
                StateControl.current.MissionComplete();
                LieStill();
                break;
            default:
                HandleAttackEvent(name);
                break;
        }
    }

    private void StartIntro()
    {
        skeAnimGeneral.TimeScale = 1;
        PlayOnce(introAnim);
    }

    private void StartGame()
    {
        FollowPlayer();
        cam.Cinematics.RemoveTarget(posCinimatic);
        // Opens the fight: shots now count and OnFrame begins to advance the boss.
        stRun = false;
    }

    private void Advance()
    {
        if (stmove)
        {
            // Cleared at once so that the leap starts only once; SetJump asks for the next.
            stmove = false;
            PlayOnce(startJump);
        }
        if (stJump && IsGrounded)
        {
            stJump = false;
            PlayOnce(endJump);
        }
        if (checkDistance)
            CheckDistance();
    }

    private void CheckDistance()
    {
        // With a negative Facing, the right edge at 20 and a distance of 1, it walks while it is
        // past 19. Facing the other way, the left edge is checked in the same manner. If it is
        // already far enough inside, it goes straight on to the rest.
        if (Facing < 0 ? Node.X > rightCam.X - distanceAttack : Node.X < leftCam.X + distanceAttack)
        {
            SetSpeed();
            Move();
            return;
        }
        // Cleared before the rest, or each following frame would schedule another attack.
        checkDistance = false;
        Rest(attackTime, SetAttack);
    }

    private void Rest(float seconds, Action next)
    {
        SetIdleAnim();
        After(seconds, next);
    }

    private void SetJump() => stmove = true;

    private void SetScale()
    {
        // The turn must come before the walk, because CheckDistance uses Facing to choose the
        // edge.
        ChangeLocalScale();
        checkDistance = true;
    }

    /// <summary>Drops whatever it was about to do. A blast can kill it during its entrance, which must then end too.</summary>
    private void BreakOff()
    {
        // SetJump can stay scheduled: it only sets a flag that Advance reads, and a dead boss no
        // longer advances.
        foreach (var step in (Action[])[StartIntro, StartGame, SetScale, SetAttack, SetLaseUp, SetSpawEnemy])
            Cancel(step);
        if (!stRun)
            return;
        // The entrance may have left the animation frozen, and then the events that finish the
        // death would not come.
        skeAnimGeneral.TimeScale = 1;
        uiGame.Active = true;
        // Called directly, since its delayed call has just been cancelled. It gives the camera
        // back to the player and clears stRun, so that UpdateCharacter runs for the body.
        StartGame();
    }
}
