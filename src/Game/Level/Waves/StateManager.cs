namespace Rustfall.Game;

/// <summary>A plain list of spawner groups that are started by number, outside the stage's own count of ways.</summary>
public sealed class StateManager : Component
{
    public Way[] ways = [];

    public void ActiveWay(int number) => Start(ways[number - 1].arrFirstEnemy);

    public void ActiveTurn(int number) => Start(ways[number - 1].arrTurnEnemy);

    private static void Start(Node[] spawners)
    {
        foreach (var spawner in spawners)
            spawner.Get<SpawEnemy>().StartSpawnEnemy();
    }

    public sealed class Way
    {
        public Node[] arrFirstEnemy = [];
        public Node[] arrTurnEnemy = [];
    }
}
