/*
 * Takes the health that Messages.AddHealth passes to a node.
 */
namespace Rustfall.Game;

public interface IHealable
{
    void AddHealth(int numberHealth);
}
