namespace Rustfall.Game;

/// <summary>Is told when its target has died or left.</summary>
public interface ITargetSeeker
{
    void FindNextTargetNow();
}
