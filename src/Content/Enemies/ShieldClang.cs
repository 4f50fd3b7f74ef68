namespace Rustfall.Content;

/// <summary>Tells the player, by a ring and a spark, that a shot was wasted on a shield.</summary>
public sealed class ShieldClang(Node spark) : Component, IDamageable
{
    private const float SparkSeconds = 0.07f;

    public void TakeDamage(int damage)
    {
        if (spark.Active)
            return;
        Sounds.Play("bomberShieldHit");
        spark.Active = true;
        After(SparkSeconds, () => spark.Active = false);
    }
}
