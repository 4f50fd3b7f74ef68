/*
 * Chooses each frame in Hunt whether to walk, wait or slash, and lets the skeleton's events carry
 * a slash through. CheckPlayer turns the gap into sttdistance or stdontmove, and starting a slash
 * sets sttshot, which holds back further choices until EndSlash clears it. The blade's collider is
 * enabled from the attack event to the end event. Death closes it too, before the enemy is pooled
 * and reset.
 */
namespace Rustfall.Game;

/// <summary>The blade walker: it closes in, and slashes when the player is in reach and level with it.</summary>
public sealed class BladeEnemy : EnemyGeneral, IDamageable, IViewWatcher
{
    public string attackAnim = "attack";
    public string attack = "attack";
    public string endAttack = "endAttack";
    public string startDie = "startDie";

    /// <summary>Its reach in x.</summary>
    public float distance = 0.2f;
    public required Node blade;

    private Collider boxAttack = null!;
    private Node? posPlayer;
    private bool sttdistance;
    private bool stdontmove;
    private bool sttshot;

    public void TakeDamage(int hel) => SetHealthBar(hel);

    public void OnBecameVisible() => posPlayer = Hero.Node.Get<PlayerController>().positionPlayer;

    public void OnBecameInvisible() => ReleaseTarget();

    protected override void OnStart()
    {
        base.OnStart();
        boxAttack = blade.Get<Collider>();
        blade.Get<AttackBoxEnemy>().damageStart = damageEnemyStart;
    }

    protected override void OnFrame()
    {
        if (!die)
            Hunt();
        UpdateCharacter();
    }

    protected override void HandleEvent(string name)
    {
        if (name == attack)
            boxAttack.Enabled = true;
        else if (name == endAttack)
            EndSlash();
        else if (name == startDie)
        {
            // Hunt stops at death, so a slash that death cut off has to be closed here.
            EndSlash();
            Remains.Puff(Node);
        }
        else if (name == enddie)
        {
            ReturnToPool();
            ResetValue();
        }
    }

    private void Hunt()
    {
        // A jump replaces the slash animation, whose end event might then never close the blade or
        // clear sttshot.
        if (!IsGrounded)
            EndSlash();
        CheckPlayer();
        if (sttshot)
            return;

        if (IsGrounded)
        {
            SetDir();
            SetSpeed();
        }
        if (sttdistance)
        {
            sttshot = IsGrounded;
            if (sttshot)
                skeAnimGeneral.Base = attackAnim;
        }
        else if (stdontmove)
            SetIdleAnim();
        else
            SetMove();
    }

    private void CheckPlayer()
    {
        if (MeasureToPlayer() >= distance)
            sttdistance = stdontmove = false;
        else
            CheckAttackPlayer();
    }

    private void CheckAttackPlayer()
    {
        if (posPlayer == null)
            return;

        var bounds = box!.Bounds;
        // With a box from 0 to 2 in y, a player at 1 is slashed at, while one at 3 makes it stand
        // idle.
        sttdistance = posPlayer.Y > bounds.Min.Y && posPlayer.Y < bounds.Max.Y;
        stdontmove = !sttdistance;
    }

    private void EndSlash() => boxAttack.Enabled = sttdistance = sttshot = false;
}
