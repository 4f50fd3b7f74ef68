namespace Rustfall.Game;

public static class AreaDamage
{
    public static bool IsEnemyOrBoss(this Collider collider) => collider.Tag is Tags.Enemy or Tags.HealthBoneBoss;

    /// <summary>A blast or a flame covers several of a boss's boxes at once, so a boss is told apart.</summary>
    public static void TakeAreaDamage(this Node node, float damage)
    {
        if (node.Tag == Tags.Enemy)
            node.TakeDamage(damage.ToHitPoints());
        else if (node.Tag == Tags.HealthBoneBoss)
            node.TakeDamageBoss(damage.ToHitPoints());
    }
}
