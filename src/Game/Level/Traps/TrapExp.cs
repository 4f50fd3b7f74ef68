namespace Rustfall.Game;

/// <summary>The mine that goes off at a touch.</summary>
public sealed class TrapExp : Mine
{
    protected override void SendStatusTrap(Node player)
    {
        SendStun(Stun.Damage, player);
        Explode();
    }
}
