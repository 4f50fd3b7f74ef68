namespace Rustfall.Content;

public sealed partial class StageBuilder
{
    /// <summary>A fight keeps the player this far from the view's edges; a boss's stage is laid out to its own edges.</summary>
    private const float FightInset = 0.6f;

    /// <summary>Less than a tick: what sums of a stage's times may be off by.</summary>
    private const float Rounding = 1e-3f;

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

    /// <summary>
    /// Turns from one place share a spawner, which brings them one after another, as long as each has time to be
    /// warned of after the one before. A turn that would overlap the others there gets a spawner of its own.
    /// </summary>
    private SpawEnemy[] AddSpawners(TurnPlan[] plans, TurnPlan? end = null)
    {
        var chains = new List<List<TurnPlan>>();
        foreach (var plan in plans.OrderBy(plan => plan.At))
        {
            var chain = chains.Find(chain => Follows(plan, chain[^1]));
            if (chain == null)
                chains.Add([plan]);
            else
                chain.Add(plan);
        }
        return
        [
            .. chains.Select(chain =>
                Add(new Node("Spawner"), chain[0].Position)
                    .Add(new SpawEnemy { isLeft = chain[0].IsLeft, Turns = TurnsOf(chain, end) })
            ),
        ];
    }

    private static bool Follows(TurnPlan plan, TurnPlan before) =>
        plan.Side == before.Side
        && plan.Position == before.Position
        && plan.At - before.Ends >= TurnPlan.WarningLead - Rounding;

    /// <summary>
    /// Each turn is warned of a lead before its enemies. The spawner can only pause a second or not at all before a
    /// warning, so the turn before ends on an entry of none that waits out the rest. Its first turn is warned of at
    /// once or a second in, whichever comes later and still leaves the lead.
    /// </summary>
    private static SpawEnemy.Turn[] TurnsOf(List<TurnPlan> chain, TurnPlan? end)
    {
        var turns = new SpawEnemy.Turn[chain.Count];
        var free = 0f;
        for (var i = 0; i < chain.Count; i++)
        {
            var plan = chain[i];
            var warning = i > 0 ? plan.At - TurnPlan.WarningLead : FirstWarning(plan);
            var delay = warning - free >= SpawEnemy.Turn.DelaySeconds - Rounding;
            var pause = warning - free - (delay ? SpawEnemy.Turn.DelaySeconds : 0);
            if (pause > Rounding)
                turns[i - 1].Enemy = [.. turns[i - 1].Enemy, new SpawEnemy.EnemySpaw { number = 0, timeSpaw = pause }];
            turns[i] = TurnOf(plan, delay, plan.At - warning, plan == end);
            free = plan.Ends;
        }
        return turns;
    }

    private static float FirstWarning(TurnPlan plan) =>
        plan.At >= SpawEnemy.Turn.DelaySeconds + TurnPlan.WarningLead ? SpawEnemy.Turn.DelaySeconds : 0;

    private static SpawEnemy.Turn TurnOf(TurnPlan plan, bool delay, float lead, bool isEnd) =>
        new()
        {
            delay = delay,
            timeStartTurn = lead,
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
