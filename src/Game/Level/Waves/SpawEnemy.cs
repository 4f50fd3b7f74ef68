/*
 * Runs its turns as one timed routine: an optional delay, a warning on its side, the turn's wait,
 * then each entry's wait and its whole group at once. Every counted enemy raises
 * StateControl.numberEnemyOnScenes, which CheckEndWay lowers at each death. Several spawners may
 * run side by side and share that count.
 */
namespace Rustfall.Game;

/// <summary>Brings enemies out of the pool at its own place, turn after turn, each turn after a warning.</summary>
public sealed partial class SpawEnemy : Component
{
    public const string POOL_ENEMY_NAME = "EnemyPool";

    public bool isLeft;
    public Turn[] Turns = [];

    public static void StartAll(SpawEnemy[] spawners)
    {
        foreach (var spawner in spawners)
            spawner.StartSpawnEnemy();
    }

    public void StartSpawnEnemy() => Run(RunTurns());

    public Node SpawnEnemy(string nameEnemy, float percentHP, bool canMove)
    {
        // A name without an entry in Kinds throws here, before anything leaves the pool or is
        // counted.
        var kind = Kinds[nameEnemy];
        var enemy = GameUtil.objectPoolSpawn(POOL_ENEMY_NAME, nameEnemy, Node.Position, 0);
        if (kind.Counted)
            StateControl.numberEnemyOnScenes++;
        kind.SetUp(new Arrival(enemy, Node, isLeft, percentHP, canMove));
        return enemy;
    }

    public void SpawnEnemyMultiTime(int number, string nameEnemy, float hpPercent, bool canMove)
    {
        // Nothing waits inside the loop, so the group appears together at one spot; a number of 0
        // brings none.
        for (var i = 0; i < number; i++)
            SpawnEnemy(nameEnemy, hpPercent, canMove);
    }

    private IEnumerable<Wait> RunTurns()
    {
        foreach (var turn in Turns)
        {
            if (turn.delay)
                yield return Wait.Seconds(Turn.DelaySeconds);

            if (isLeft)
                UIGameScreenManager.current.ActiveWarningLeft();
            else
                UIGameScreenManager.current.ActiveWarningRight();
            // A wait of nothing would still last a tick, and along a spawner's turns the ticks would add up.
            if (turn.timeStartTurn > 0)
                yield return Wait.Seconds(turn.timeStartTurn);

            foreach (var entry in turn.Enemy)
            {
                if (entry.timeSpaw > 0)
                    yield return Wait.Seconds(entry.timeSpaw);
                SpawnEnemyMultiTime(entry.number, entry.selectEnemy.ToString(), entry.percentHP, entry.canMove);
            }

            if (turn.isEndTurn)
            {
                // Set only after the turn's last group is out. Until then, EndWay ignores a count
                // that drops to zero between groups.
                StateControl.current.isEndWay = true;
                StateControl.current.isEndState |= StateControl.current.isLastWay;
            }
        }
    }
}
