namespace Rustfall.Game;

public sealed class ItemHealth : Pickup
{
    public int addHealth = 10;

    // It would leave her dead with health on the bar.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameContext.playerDie || other.Tag != Tags.HealPlayer)
            base.OnTriggerEnter(other);
    }

    protected override void Collect()
    {
        Node.Destroy();
        GameScreenManager.current.AddHealth(addHealth);
    }
}
