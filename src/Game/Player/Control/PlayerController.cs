/*
 * Takes move releases, jumps, knock-back, death and spells of immortality, and answers them with
 * flags in GameContext and calls to the movement and animation components. OnFrame first replays a
 * move release that a skill held back, then runs StepFire. A knock-back is a tween that clears its
 * own flag on completion; StopDead has to clear it when the tween is cut short. OnWake fetches the
 * mover that knock-back and death ask about the ground.
 */
namespace Rustfall.Game;

/// <summary>The hub of a character: takes the controls, and tells its legs, gun and skill what to do.</summary>
public sealed partial class PlayerController : Component
{
    private const float KnockBackSpeed = 14;

    public PlayerMovement playerMovement = null!;
    public PlayerShooting playerShooting = null!;
    public AutoFire autoFire = null!;
    public SkeletonAnimationPlayer animPlayer = null!;
    public HealPlayerManager healManager = null!;
    public ChangeWeapons changeWeapon = null!;
    public DrawLine drawLine = null!;
    public Node posSpawBomb = null!;

    /// <summary>The point of the body that aim angles are measured from.</summary>
    public Node positionPlayer = null!;
    public Node shield = null!;
    public Character currentCharacter;
    public bool isImmortal;

    private CharacterMover _controller = null!;
    /// <summary>
    /// Set by a release during a skill. If the game is paused when the skill is over, the replay
    /// returns early and leaves this set, so OnFrame tries again on the next tick.
    /// </summary>
    private bool moveEndedInSkill;

    public enum Character
    {
        Meii,
        Gordon,
        Sia,
        Lucas,
    }

    public event Action? SkillUsed;

    private static bool IsOutOfPlay => GameContext.playerDie || GameContext.isMissionComplete || GameContext.isPause;

    public void OnJoystickMoveEnd()
    {
        if (IsOutOfPlay)
            return;

        // A skill holds her course, and the release comes only once: keep it for afterwards.
        moveEndedInSkill = GameContext.playingSkill;
        if (moveEndedInSkill)
            return;

        // With the trigger still held the aim has to stay up, so the flag is left as it is.
        if (!GameContext.isShooting)
            GameContext.isDisableShooting = true;
        playerMovement.SetPlayerIdle();
        SetFireWhenLayIsFail();
    }

    public void OnDownButtonJump()
    {
        if (!IsOutOfPlay && !GameContext.playerKnockBack)
            Jump();
    }

    public void Jump() => playerMovement.JumpNow();

    public void SetPlayerIdle() => playerMovement.SetPlayerIdle();

    public void SetRunAnimation2() => animPlayer.SetAnimationName(animPlayer.runAnimation2);

    public void KnockBack(float posX)
    {
        GameContext.playerKnockBack = true;
        // In the air the jump pose stays, and PoseLanding plays the knock-back if it is still
        // going on at touchdown.
        if (_controller.IsGrounded)
            animPlayer.SetAnimation(animPlayer.knockBackAnimation, loop: false);

        Node.StopTweens();
        // The time follows from the distance, which keeps the speed constant: 7 units at 14 a
        // second take 0.5 s.
        Node.MoveTo(new Vector2(posX, Node.Y), MathF.Abs(posX - Node.X) / KnockBackSpeed)
            .Eased(Ease.Linear)
            .Then(KnockBackComplete);
    }

    public void PlayerDie()
    {
        StopDead();
        // Tells Fly that the death pose has been chosen, so that it doesn't start the airborne one
        // itself.
        GameContext.isPlayAnimDie = true;
        animPlayer.SetAnimation(
            _controller.IsGrounded ? animPlayer.dieAnimation : animPlayer.die2Animation,
            loop: false
        );
    }

    /// <summary>Ends the run and any knock-back, whose own end would otherwise never come.</summary>
    public void StopDead()
    {
        playerMovement.Halt();
        Node.StopTweens();
        GameContext.playerKnockBack = false;
    }

    public void SetImmortal(float time) => Run(DelayImmortal(time));

    protected override void OnWake() => _controller = Node.Get<CharacterMover>();

    protected override void OnFrame()
    {
        if (moveEndedInSkill && !GameContext.playingSkill)
            OnJoystickMoveEnd();
        StepFire();
    }

    private void KnockBackComplete()
    {
        // Cleared first, because SetPlayerIdle plays no idle animation while a knock-back is on.
        GameContext.playerKnockBack = false;
        playerMovement.SetPlayerIdle();
    }

    private IEnumerable<Wait> DelayImmortal(float time)
    {
        shield.Active = isImmortal = true;
        yield return Wait.Seconds(time);
        shield.Active = isImmortal = false;
    }
}
