namespace Rustfall.Game;

/// <summary>What a dead enemy leaves behind.</summary>
public static class Remains
{
    private const float PuffScale = 0.7f;
    private static readonly Vector2 PuffAbove = new(0, 0.4f);

    public static void Coin(Vector2 at, string kind = "Coin") => GameUtil.ObjectPoolSpawn(PoolNames.Coins, kind, at);

    /// <summary>The small explosion of a machine on foot.</summary>
    public static void Puff(Node enemy) =>
        GameUtil.objectPoolSpawn("Explosion1", enemy.Position + PuffAbove).LocalScale = new Vector2(PuffScale);
}
