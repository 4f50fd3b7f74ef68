namespace Rustfall.Game;

/// <summary>Locks on to the nearest enemy, holds it until it is gone, and keeps the target marker on it.</summary>
public sealed class AutoFire : Component, ITargetSeeker
{
    private const float SearchInterval = 0.1f;

    public required Node transformPlayer;
    public required LayerMask layerEnemy;
    public float rangeAttack = 6;
    public bool needSetNextTargetAttack = true;
    public Node? iconTargetAttack;

    private readonly List<Collider> targetInAttackRadius = [];
    private Collider? locked;

    // The marker follows this instead of hanging from it, where it would be destroyed along with it.
    private Node? marked;
    private bool isMarkerShown;

    public Node? targetAttack => locked?.Node;

    public void FindVisibleTargets() =>
        FindTarget(Collisions.OverlapCircle(transformPlayer.Position, rangeAttack, layerEnemy, targetInAttackRadius));

    public void FindTarget(List<Collider> candidates)
    {
        Collider? nearest = null;
        foreach (var candidate in candidates)
        {
            if (nearest == null || getDistance(candidate.Node) <= getDistance(nearest.Node))
                nearest = candidate;
        }
        if (nearest == null)
            return;

        var target = nearest.Node;
        (target.Parent is { } parent && parent != Scene.Root ? parent : target).TargetNow();
        VisibleIconTargetAttack(target);
        Lock(nearest);
    }

    public float getDistance(Node obj) => Vector2.Distance(transformPlayer.Position, obj.Position);

    /// <summary>Puts the marker on a node, or with null hides it.</summary>
    public void VisibleIconTargetAttack(Node? target)
    {
        isMarkerShown = target != null;
        MoveIconTargetAttack(target);
    }

    /// <summary>Puts the marker on a node, leaving it shown or hidden as it was.</summary>
    public void MoveIconTargetAttack(Node? target)
    {
        marked = target;
        PlaceMarker();
    }

    public void FindNextTargetNow()
    {
        VisibleIconTargetAttack(null);
        Lock(null);
    }

    /// <summary>Lets go of a target that has died or gone without a word.</summary>
    public void CheckRangeTargetAttack()
    {
        if (locked is { IsLive: false })
            FindNextTargetNow();
    }

    // The chase hides the player for its opening, which stops every routine.
    protected override void OnEnable() => Run(FindTargetWithDelay(SearchInterval));

    protected override void OnLateFrame()
    {
        CheckRangeTargetAttack();
        PlaceMarker();
    }

    private void Lock(Collider? target)
    {
        locked = target;
        Node.Get<PlayerController>().currentTarget = targetAttack;
        needSetNextTargetAttack = target == null;
    }

    private void PlaceMarker()
    {
        if (marked is { IsActive: true })
            iconTargetAttack?.Position = marked.Position;
        else
            (marked, isMarkerShown) = (null, false);
        iconTargetAttack?.Active = isMarkerShown;
    }

    private IEnumerable<Wait> FindTargetWithDelay(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (needSetNextTargetAttack)
                FindVisibleTargets();
        }
    }
}
