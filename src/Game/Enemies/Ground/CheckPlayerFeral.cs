namespace Rustfall.Game;

/// <summary>The zone in which the player wakes a feral girl.</summary>
public sealed class CheckPlayerFeral : Component
{
    public required FeralGirl feral;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.HealPlayer)
            feral.TakePlayer(true);
    }
}
