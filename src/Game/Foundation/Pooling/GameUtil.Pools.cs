/*
 * Spawns nodes from named pools and gives them back. The short forms fill in PoolNames.Objects or
 * PoolNames.EnemyShots and pass on to the forms that take a pool's name, which look it up with
 * Pool.Named.
 */
namespace Rustfall.Game;

// The forms with a small first letter hand back what they spawned.
public static partial class GameUtil
{
    /// <summary>
    /// With two strings the pool comes first; with one string, the string is the object's name.
    /// </summary>
    public static Node objectPoolSpawn(string pool, string nameObj, Vector2 position, float angle = 0) =>
        Pool.Named(pool).Spawn(nameObj, position, angle);

    public static Node objectPoolSpawn(string nameObj, Vector2 position, float angle = 0) =>
        objectPoolSpawn(PoolNames.Objects, nameObj, position, angle);

    public static Node objectPoolSpawnBulletEnemy(string nameObj, Vector2 position, float angle = 0) =>
        objectPoolSpawn(PoolNames.EnemyShots, nameObj, position, angle);

    public static void ObjectPoolSpawn(string pool, string nameObj, Vector2 position, float angle = 0) =>
        objectPoolSpawn(pool, nameObj, position, angle);

    public static void ObjectPoolSpawn(string nameObj, Vector2 position, float angle = 0) =>
        objectPoolSpawn(nameObj, position, angle);

    public static void ObjectPoolSpawnBulletEnemy(string nameObj, Vector2 position, float angle = 0) =>
        objectPoolSpawnBulletEnemy(nameObj, position, angle);

    public static void ObjectPoolDespawn(string pool, Node node) => Pool.Named(pool).Despawn(node);

    /// <summary>
    /// Names PoolNames.Objects without looking where the node came from, so a node of another pool
    /// needs another form.
    /// </summary>
    public static void ObjectPoolDespawn(Node node) => ObjectPoolDespawn(PoolNames.Objects, node);

    public static void ObjectPoolDespawnBulletEnemy(Node node) => ObjectPoolDespawn(PoolNames.EnemyShots, node);
}
