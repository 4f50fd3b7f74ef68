using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>One line of a fight: a spawner, and the enemies of one kind that it brings.</summary>
public sealed class TurnPlan
{
    /// <summary>How long before its enemies a turn is warned of, where its spawner's other turns allow.</summary>
    public const float WarningLead = 0.8f;

    private const float UsualInterval = 1.1f;
    private const float UsualFlyingHeight = 3.5f;

    /// <summary>How far outside the view a spawner stands, so that nothing is seen to appear.</summary>
    private const float OutOfView = 1.4f;

    /// <param name="drift">How far the view may travel in a second while the turn runs.</param>
    public TurnPlan(DataValue data, Terrain terrain, Arena arena, float drift = 0)
    {
        Data = data.Only("at", "from", "kind", "count", "every", "health", "still", "height");
        Name = data["kind"].OneOf<SpawEnemy.EnemySpaw.NameEnemy>();
        At = data.Optional("at")?.NumberIn(0, MostTurnTime) ?? WarningLead;
        Count = data.Optional("count")?.WholeIn(1, MostInTurn) ?? 1;
        Every = data.Optional("every")?.NumberIn(0, MostInterval) ?? UsualInterval;
        Health = data.Optional("health")?.NumberIn(LeastHealthShare, MostHealthShare) ?? 1;
        Still = data.Optional("still")?.Flag ?? false;
        if (data.Optional("health") != null && !Kind.TakesHealth)
            throw data.Error($"{Name} comes with the health of its template; bring more of them instead");

        var from = data["from"];
        if (from.IsText)
        {
            Side = from.OneOf<Sides>() == Sides.Left ? -1 : 1;
            var x = (Side < 0 ? arena.Left : arena.Right) + Side * (OutOfView + drift * Ends);
            var ground = terrain.SolidUnder(new Vector2(x, arena.Floor + Terrain.HighestHop));
            var height =
                data.Optional("height")?.NumberIn(0, MostSpawnHeight) ?? (Kind.Flies ? UsualFlyingHeight : null);
            Position = new Vector2(x, arena.Floor + height ?? ground ?? arena.Floor);
        }
        else
        {
            Position = from.IsList ? from.Point : new Vector2(from.Number, arena.Top + OutOfView / 2);
        }
        IsLeft = Position.X < arena.Middle;
    }

    private enum Sides
    {
        Left,
        Right,
    }

    public DataValue Data { get; }
    public SpawEnemy.EnemySpaw.NameEnemy Name { get; }
    public SpawEnemy.Kind Kind => SpawEnemy.Kinds[Name.ToString()];
    public Vector2 Position { get; }
    public bool IsLeft { get; }

    /// <summary>-1 or 1 for a spawner beside the view, 0 for one at a place of its own.</summary>
    public int Side { get; }

    /// <summary>Seconds from the start of its group to its first enemy.</summary>
    public float At { get; }
    public int Count { get; }
    public float Every { get; }
    public float Health { get; }
    public bool Still { get; }

    /// <summary>Seconds from the start of its group to its last enemy.</summary>
    public float Ends => At + (Count - 1) * Every;
}
