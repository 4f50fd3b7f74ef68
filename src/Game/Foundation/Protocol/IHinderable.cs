/*
 * Takes slowing and immobility, which Messages delivers through one lookup.
 */
namespace Rustfall.Game;

public interface IHinderable
{
    void TakeSlow(float time);

    void TakeImmobile(float time);
}
