/*
 * Takes a freeze from Messages.TakeFreezing, with its length in seconds.
 */
namespace Rustfall.Game;

public interface IFreezable
{
    void TakeFreezing(float time);
}
