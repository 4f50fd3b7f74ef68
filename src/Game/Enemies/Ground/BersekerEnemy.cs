namespace Rustfall.Game;

/// <summary>The berserker: it plods about harmlessly until it is hit, and then charges from wall to wall.</summary>
public sealed class BersekerEnemy : EnemyGeneral, IDamageable, IViewWatcher
{
    private static readonly Tint Rage = Tint.Hex(0xff9c9c);

    public string agryAnim = "angry";
    public string runAnim = "run";
    public string endAngry = "endAngry";
    public string startdieBerseker = "startDie";

    /// <summary>How many times faster it charges than it walks.</summary>
    public required float xSpeed;

    /// <summary>The seconds it rests at a wall.</summary>
    public float delayTime = 2;

    /// <summary>Hurts to touch; hidden until it is enraged.</summary>
    public required Node damageObj;

    private bool stReturn;
    private bool runAngry;
    private bool checkIdle;

    private bool IsCharging => runAngry && !checkIdle;

    public void TakeDamage(int hel)
    {
        if (!stReturn && !die)
            ChangeAgry();
        SetHealthBar(hel);
    }

    public void OnBecameVisible() => targetEnemy.Active = !die;

    public void OnBecameInvisible() => ReleaseTarget();

    protected override void OnFrame()
    {
        // A jump would cut the roar short, and the charge waits for the roar's end.
        stCanJump = !stReturn || IsCharging;
        UpdateCharacter();
        if (die || !stCanJump)
            return;

        SetSpeed();
        if (stReturn)
            MoveAngry();
        else
            Move();
        if (IsGrounded && CheckWallBerseker())
            MeetWall();
    }

    protected override void HandleEvent(string name)
    {
        if (name == endAngry && !die)
        {
            speed *= xSpeed;
            skeAnimGeneral.Base = runAnim;
            runAngry = true;
        }
        else if (name == startdieBerseker)
            damageObj.Active = false;
        else if (name == enddie)
        {
            ReturnToPool();
            ResetValue();
        }
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        if (runAngry)
            speed /= xSpeed;
        stReturn = runAngry = checkIdle = false;
        skeAnimGeneral.Tint = Tint.White;
    }

    private void ChangeAgry()
    {
        stReturn = damageObj.Active = true;
        skeAnimGeneral.Tint = Rage;
        skeAnimGeneral.Base = agryAnim;
    }

    private void MoveAngry()
    {
        skeAnimGeneral.Base = GameContext.playerDie ? idleAnim : runAnim;
        if (!GameContext.playerDie)
            StepAhead();
    }

    private bool CheckWallBerseker()
    {
        var ahead = posCheckWall!.Position;
        // One that its way waits for must stay where the player can shoot it.
        var leavesView = checkEndWayEnemy && (ahead.X - View.Centre.X) * Facing > View.Half.X;
        return leavesView
            || _controller.Wall != null
            || WallProbe.Find((Node.Position + ahead) / 2, ahead, layerWall, Tags.CanotJump, Tags.Rotate) != null;
    }

    private void MeetWall()
    {
        if (!stReturn)
        {
            ChangeLocalScale();
            return;
        }

        checkIdle = true;
        SetIdleAnim();
        After(delayTime, DelayAttack);
    }

    private void DelayAttack()
    {
        checkIdle = false;
        if (!die)
            ChangeLocalScale();
    }
}
