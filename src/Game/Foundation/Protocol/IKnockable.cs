/*
 * Takes a knock-back from Messages.TakeKnockBack, with one x value.
 */
namespace Rustfall.Game;

public interface IKnockable
{
    void TakeKnockBack(float posX);
}
