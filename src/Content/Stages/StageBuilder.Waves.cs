namespace Rustfall.Content;

public sealed partial class StageBuilder
{
    /// <summary>A fight keeps the player this far from the view's edges; a boss's stage is laid out to its own edges.</summary>
    private const float FightInset = 0.6f;

    /// <summary>
    /// Holds the view on an arena once the player is in a zone. It hands back a hidden node, which frees the view
    /// when it is switched on.
    /// </summary>
    public Node AddLock(Box zone, Arena arena, int headingAfter = 1)
    {
        Add(Zone("Lock", zone)).Add(new CameraLock { arena = arena });
        return Root.Child("Release").Hidden().Add(new CameraRelease { heading = headingAfter }).Node;
    }

    private StateControl AddWaves()
    {
        var checkPoint = Add(new Node("Check point"), File.Start);
        checkPoint.AddTrigger(0.3f, 0.4f, y: 0.3f, meets: Layers.Marker);
        checkPoint.Add(new CheckPoint());

        foreach (var subWay in File.SubWays)
        {
            Add(Zone(CheckPoint.TAG_CHECK_SUB_WAY, subWay.Zone))
                .Add(new SubWay { arrEnemys = AddSpawners(subWay.Turns) });
        }
        return Root.Child("Waves")
            .Add(
                new StateControl
                {
                    ways = [.. File.Ways.Select(AddWay)],
                    arrPositionPlayerCanReborn = [.. File.Reborn.Select(at => Add(new Node("Reborn"), at))],
                }
            );
    }

    private StateControl.Way AddWay(WayPlan plan)
    {
        var way = new StateControl.Way
        {
            ArrFirstEnemy = AddSpawners(plan.Turns, plan.EndTurn),
            LastWay = plan == File.Ways[^1] && !File.ExitIsGuarded,
            wayDirection = plan.Go,
        };
        if (!plan.HasMarker)
            return way;

        Add(Zone(CheckPoint.TAG_CHECK_SPAW_ENEMY, plan.StartZone));
        way.TriggerBoundary = AddLock(plan.LockZone, plan.Arena with { Inset = FightInset }, plan.HeadingAfter);
        if (plan.Approach.Length > 0)
        {
            (way.ArrFirstEnemy, way.ArrTurnEnemy) = (AddSpawners(plan.Approach), way.ArrFirstEnemy);
            Add(Zone(CheckPoint.TAG_CHECK_LOCK_CAM, plan.LockZone));
        }
        return way;
    }

    private SpawEnemy[] AddSpawners(TurnPlan[] plans, TurnPlan? end = null) =>
        [
            .. plans.Select(plan =>
                Add(new Node("Spawner"), plan.Position)
                    .Add(new SpawEnemy { isLeft = plan.IsLeft, Turns = [TurnOf(plan, plan == end)] })
            ),
        ];

    private static SpawEnemy.Turn TurnOf(TurnPlan plan, bool isEnd) =>
        new()
        {
            delay = plan.Delay,
            timeStartTurn = plan.Wait,
            isEndTurn = isEnd,
            Enemy =
            [
                .. Enumerable
                    .Range(0, plan.Count)
                    .Select(index => new SpawEnemy.EnemySpaw
                    {
                        selectEnemy = plan.Name,
                        number = 1,
                        timeSpaw = index == 0 ? 0 : plan.Every,
                        canMove = !plan.Still,
                        percentHP = plan.Health,
                    }),
            ],
        };
}
