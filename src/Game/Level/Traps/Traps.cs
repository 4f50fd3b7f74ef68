namespace Rustfall.Game;

/// <summary>A trap that acts when the player touches it. Its damage is the same on every difficulty.</summary>
public abstract class Traps : Component
{
    /// <summary>Seconds for which it slows or holds.</summary>
    public int time;

    /// <summary>The damage it deals.</summary>
    public int health;

    public enum Stun
    {
        Slow,
        Damage,
        Immobile,
    }

    public virtual void SendStun(Stun stun, Node player)
    {
        switch (stun)
        {
            case Stun.Slow:
                player.TakeSlow(time);
                break;
            case Stun.Damage:
                player.TakeDamage(health);
                break;
            case Stun.Immobile:
                player.TakeImmobile(time);
                break;
        }
    }

    protected abstract void SendStatusTrap(Node player);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.HealPlayer)
            SendStatusTrap(other.Node);
    }
}
