/*
 * Takes damage until its health runs out, flashing red at each hit, then switches itself off and
 * leaves an explosion, coins and perhaps an item where it stood.
 */
namespace Rustfall.Game;

/// <summary>A crate that bursts into coins, and perhaps an item.</summary>
public sealed class BoxWood : Component, IDamageable
{
    private const float HitSeconds = 0.2f;

    private static readonly Tint HitRed = Tint.Hex(0xff6060);

    public int healthBox = 10;
    public required Node box;
    public required Func<Node> expBox;
    public bool stSpawCoin;
    public int numberCoin = 1;
    public bool stSpawItem;
    public int nbPercent = 100;
    public Func<Node>[] listItem = [];

    public void TakeDamage(int damage)
    {
        // A crate that has burst ignores later hits, so it cannot pay out twice.
        if (healthBox <= 0)
            return;
        healthBox -= damage;
        box.Get<Visual>().Tint = HitRed;
        if (healthBox > 0)
        {
            // With 10 health, a hit of 4 leaves 6 and the red fades after 0.2 seconds.
            After(HitSeconds, SetColorWhite);
            return;
        }

        Node.Active = box.Active = false;
        Cancel(SetColorWhite);
        Burst();
    }

    private void Burst()
    {
        Scene.Add(expBox(), Node.Position);
        // Without stSpawCoin the loop ends before its first coin, whatever numberCoin says.
        for (var i = 0; stSpawCoin && i < numberCoin; i++)
            GameUtil.ObjectPoolSpawn(PoolNames.Coins, "Coin", Node.Position);
        // The roll is made only if stSpawItem is set, and listItem then needs an entry to pick.
        if (stSpawItem && Dice.Rules.Whole(0, 100) < nbPercent)
            Scene.Add(Dice.Rules.Pick(listItem)(), Node.Position);
    }

    private void SetColorWhite() => box.Get<Visual>().Tint = Tint.White;
}
