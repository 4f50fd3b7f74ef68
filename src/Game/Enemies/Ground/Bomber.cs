/*
 * Walks xmove units towards the player, shortly after coming into view, and then hands over to
 * Guard until a reset; notMove skips the walk. Guard closes in until the player is near, and
 * throws when timeFire allows. The skeleton's events carry the throw on: the shot event makes the
 * bomb and clears sttShield, and the end event starts the timeidle wait, after which SetIdle
 * raises the shield. sttshot stays set throughout and keeps it from walking.
 */
namespace Rustfall.Game;

/// <summary>It walks in behind a shield and lobs bombs at a player who is close. To throw it must lower the shield.</summary>
public sealed class Bomber : EnemyGeneral, IDamageable, IViewWatcher
{
    /// <summary>A hit of this much gets past the shield.</summary>
    private const int HeavyHit = 30;
    private const float EntryDelay = 0.5f;

    public string openshield = "open";
    public string shotAnim = "attack";
    public string shot = "shot";
    public string endShot = "endShot";
    public string startdie = "startDie";

    /// <summary>The seconds between its chances to throw.</summary>
    public float timeRate = 2;

    /// <summary>The length of its entry walk.</summary>
    public required float xmove;

    /// <summary>The seconds for which the shield stays down after a throw.</summary>
    public float timeidle = 5;
    public required Node shield;
    public required Node posBom;
    public required Func<Node> bom;

    /// <summary>It throws at a player who is nearer than this in x.</summary>
    public float distance = 3.5f;
    public bool notMove;

    private Collider boxShield = null!;
    private Cadence timeFire;

    /// <summary>Where the entry walk ends, once it has begun.</summary>
    private float? xstart;
    private bool stopStart;
    private bool isShot;
    private bool sttShield = true;
    private bool sttdistance;
    private bool sttshot;
    private bool startBom;

    public void SetIns(bool notmo) => notMove = notmo;

    public void SetActiveBomber() => After(EntryDelay, StartBomber);

    public void StartBomber()
    {
        if (die)
            return;
        SetDir();
        SetSpeed();
        // From x 10, facing left with an xmove of 3, the walk ends at 7.
        xstart = Node.X + xmove * Facing;
    }

    public void TakeDamage(int hel)
    {
        // Facing left is -1, so at x 5 with the player at 8 the product is 3: a hit from behind.
        var fromBehind = (Node.X - Hero.X) * Facing > 0;
        if (fromBehind || hel >= HeavyHit || !sttShield)
            SetHealthBar(hel);
    }

    public void OnBecameVisible()
    {
        startBom = true;
        SetActiveBomber();
    }

    public void OnBecameInvisible()
    {
        startBom = false;
        ReleaseTarget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        boxShield = shield.Get<Collider>();
    }

    protected override void OnFrame()
    {
        if (die)
            boxShield.Enabled = false;
        else if (notMove || stopStart)
            Guard();
        else if (xstart is { } end)
            MoveStart(end);

        // Set before UpdateCharacter, which reads it; a jump would replace the throw's animation
        // and could lose its events.
        stCanJump = !notMove && !sttshot;
        UpdateCharacter();
    }

    protected override void HandleEvent(string name)
    {
        // Out of view no bomb is made, but the end event still leads back to SetIdle.
        if (name == shot && startBom)
        {
            sttShield = false;
            Scene.Add(bom(), posBom.Position);
        }
        else if (name == endShot)
        {
            skeAnimGeneral.Base = openshield;
            After(timeidle, SetIdle);
        }
        else if (name == startdie)
            Remains.Puff(Node);
        else if (name == enddie)
        {
            ReturnToPool();
            ResetValue();
        }
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        xstart = null;
        stopStart = isShot = sttdistance = false;
        SetIdle();
    }

    private void MoveStart(float end)
    {
        // A side closed by a hint ends the walk early, as a wall does, so it starts guarding where
        // it stands.
        var open = Facing < 0 ? stmoveleft : stmoveright;
        if (open && (end - Node.X) * Facing > 0)
        {
            Move();
            stopStart = IsGrounded && _controller.Wall != null;
        }
        else
            stopStart = true;
    }

    private void Guard()
    {
        // Losing its footing gives up the throw at once, without waiting for the end event or
        // timeidle.
        if (sttshot && !notMove && !IsGrounded)
            SetIdle();

        CheckPlayer();
        SetDir();
        if (notMove || sttdistance || sttshot)
            SetAttackBomber();
        else
        {
            SetSpeed();
            SetMove();
        }
    }

    private void CheckPlayer() => sttdistance = MeasureToPlayer() < distance;

    private void SetStateEnm() => isShot = timeFire.IsDue(timeRate);

    private void SetAttackBomber()
    {
        // A chance that comes due is kept in isShot until the player is near, but one that comes
        // during a throw is dropped below.
        if (!isShot)
            SetStateEnm();

        if (sttshot)
            isShot = false;
        else if (isShot && sttdistance)
            SetShot();
        else if (IsGrounded)
            SetIdleAnim();
    }

    private void SetShot()
    {
        boxShield.Enabled = isShot = false;
        sttshot = true;
        skeAnimGeneral.Base = shotAnim;
    }

    private void SetIdle()
    {
        // A delayed call that outlives it must not raise the shield or replace the death
        // animation.
        if (die)
            return;
        // When Guard calls this early, the delayed call is still pending and would cut the next
        // throw short.
        Cancel(SetIdle);
        sttshot = false;
        SetIdleAnim();
        boxShield.Enabled = sttShield = true;
    }
}
