/*
 * Entering the zone remembers the player and starts SendDame without delay, repeating it each half
 * second; leaving the zone or switching it off ends that through LetGo.
 */
namespace Rustfall.Game;

/// <summary>Hurts the player again and again for as long as the player stays inside.</summary>
public sealed class BoxDameEnemyDeath : Component
{
    private const float Interval = 0.5f;

    public float damage = 3;
    public Node? player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.HealPlayer)
            return;
        // Ends an earlier repeat, so a second entry without an exit does not double the damage.
        CancelCalls();
        player = other.Node;
        Every(0, Interval, SendDame);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.HealPlayer)
            LetGo();
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        CancelCalls();
        player = null;
    }

    private void SendDame() => player?.TakeDamage(damage.ToHitPoints());
}
