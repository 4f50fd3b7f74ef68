namespace Rustfall.Game;

/// <summary>Takes area damage, which a boss limits so that one blast is one hit.</summary>
public interface IBossDamageable
{
    void TakeDamageBoss(int damage);
}
