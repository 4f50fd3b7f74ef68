namespace Rustfall.Game;

/// <summary>She lurks, grey and beyond harm, until the player crosses her zone; then she hunts and claws.</summary>
public sealed class FeralGirl : EnemyGeneral, IDamageable, IViewWatcher
{
    private static readonly Tint Lurking = Tint.Hex(0x9a9aa6);

    public string lurkAnim = "lurk";
    public string attackAnim = "attack";
    public string attack = "hit";
    public string endAttack = "endAttack";
    public string startdie = "startDie";

    /// <summary>Her reach in x.</summary>
    public float distance = 0.2f;
    public required Node hand;

    /// <summary>The player has crossed her zone.</summary>
    public bool checkStartFeral;

    /// <summary>She was placed in the stage, so she is switched off instead of being returned to the pool.</summary>
    public bool objpool;

    private Collider boxAttack = null!;
    private bool stIdle = true;
    private bool sttdistance;
    private bool sttshot;

    public void TakeDamage(int hel) => SetHealthBar(hel);

    public void TakePlayer(bool crossed) => checkStartFeral = crossed;

    public void OnBecameVisible() => boxAttack.Enabled = false;

    public void OnBecameInvisible()
    {
        ReleaseTarget();
        if (stIdle && Node.IsActive)
            Leave();
    }

    protected override void OnStart()
    {
        base.OnStart();
        boxAttack = hand.Get<Collider>();
        hand.Get<AttackBoxEnemy>().damageStart = damageEnemyStart;
        SetLurking(true);
    }

    protected override void OnFrame()
    {
        if (IsGrounded)
            CheckPlayer();
        if (!stIdle && !die)
            Hunt();
        // A jump would cut a blow short and leave her claws out.
        stCanJump = !stIdle && !sttshot;
        UpdateCharacter();
    }

    protected override void HandleEvent(string name)
    {
        if (name == attack)
            boxAttack.Enabled = true;
        else if (name == endAttack || name == startdie)
            boxAttack.Enabled = sttshot = false;
        else if (name == enddie)
            Leave();
    }

    private void ReSetValue()
    {
        ResetValue();
        checkStartFeral = sttdistance = sttshot = false;
        SetLurking(true);
    }

    private void CheckPlayer()
    {
        sttdistance = MeasureToPlayer() < distance;
        if (!sttdistance && checkStartFeral && stIdle)
            SetLurking(false);
    }

    private void Hunt()
    {
        if (sttshot)
            return;

        if (IsGrounded)
        {
            SetDir();
            SetSpeed();
        }
        sttshot = sttdistance;
        if (sttshot)
            skeAnimGeneral.Base = attackAnim;
        else
            SetMove();
    }

    private void SetLurking(bool lurking)
    {
        stIdle = lurking;
        box!.Enabled = targetEnemy.Active = !lurking;
        skeAnimGeneral.Base = lurking ? lurkAnim : walkAnim;
        skeAnimGeneral.Tint = lurking ? Lurking : Tint.White;
    }

    private void Leave()
    {
        if (objpool)
            Node.Active = false;
        else
            ReturnToPool();
        ReSetValue();
    }
}
