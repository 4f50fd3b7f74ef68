namespace Rustfall.Game;

/// <summary>Brings a walker every two seconds, outside the count of any way.</summary>
public sealed class EnemyManager : Component
{
    public required Node posSpawEnemy;

    public void SpawEnemy()
    {
        var walker = GameUtil.objectPoolSpawn(PoolNames.Enemies, Game.SpawEnemy.ENEMY_SPIDER, posSpawEnemy.Position);
        walker.Get<Enemy1>().faceIsLeft = true;
    }

    protected override void OnStart() => Every(1, 2, SpawEnemy);
}
