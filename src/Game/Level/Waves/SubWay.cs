namespace Rustfall.Game;

/// <summary>A marker that brings a few enemies between the ways.</summary>
public sealed class SubWay : Component
{
    public required SpawEnemy[] arrEnemys;

    public void ActiveSubWay() => SpawEnemy.StartAll(arrEnemys);
}
