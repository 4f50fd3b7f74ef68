namespace Rustfall.Game;

/// <summary>Is told when the auto-aim picks it.</summary>
public interface ITargetable
{
    void TargetNow();
}
