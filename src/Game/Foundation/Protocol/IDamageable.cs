/*
 * Takes the hit points that Messages.TakeDamage sends to a node.
 */
namespace Rustfall.Game;

public interface IDamageable
{
    void TakeDamage(int damage);
}
