namespace Rustfall.Game;

/// <summary>A beam that switches on and off. Its animations say when it really is on or off.</summary>
public sealed class TrapDamage : Traps
{
    public const string StartTrigger = "start";
    public const string OffTrigger = "off";

    private const float RearmSeconds = 0.5f;

    /// <summary>Seconds until it goes off.</summary>
    public float timeoff = 5;

    /// <summary>Seconds until it starts again.</summary>
    public float timestart = 4;

    private StateAnimator anim = null!;
    private Collider box = null!;
    private bool sttLaze = true;

    public void SetStart()
    {
        box.Enabled = true;
        After(timeoff, OffObj);
    }

    public void SetBox()
    {
        box.Enabled = false;
        After(timestart, StartAnim);
    }

    protected override void OnWake() => (anim, box) = (Node.Get<StateAnimator>(), Node.Get<Collider>());

    protected override void SendStatusTrap(Node player)
    {
        SendStun(Stun.Damage, player);
        box.Enabled = false;
        After(RearmSeconds, SetBoxLaze);
    }

    private void SetBoxLaze()
    {
        if (sttLaze)
            box.Enabled = true;
    }

    private void OffObj()
    {
        sttLaze = false;
        anim.Trigger(OffTrigger);
    }

    private void StartAnim()
    {
        sttLaze = true;
        anim.Trigger(StartTrigger);
    }
}
