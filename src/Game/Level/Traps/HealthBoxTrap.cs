namespace Rustfall.Game;

/// <summary>Hurts the player on touch, then rests so that one touch is one hit. Its collider may be a box or a circle.</summary>
public sealed class HealthBoxTrap : Component
{
    public int damageStart = 10;
    public float timeBox = 1.5f;

    /// <summary>Its collider is a box; otherwise a circle.</summary>
    public bool stBox = true;

    private Collider box = null!;

    protected override void OnWake() =>
        box = Node.AllInTree<Collider>().First(collider => collider.Node == Node && (collider.Radius > 0) != stBox);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.HealPlayer)
            return;

        other.Node.TakeDamage(HardLevel.current.SetDamageStart(damageStart));
        box.Enabled = false;
        After(timeBox, SetBox);
    }

    private void SetBox() => box.Enabled = true;
}
