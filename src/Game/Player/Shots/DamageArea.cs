namespace Rustfall.Game;

/// <summary>A trigger that hurts, at a steady tick, every enemy that is inside it.</summary>
public abstract class DamageArea(float tick) : Component
{
    public float damage;
    public float takeDamageRate = tick;

    private readonly List<Node> listObjTrigger = [];
    private Cadence ticks;

    public virtual void SendDamage(Node enemy) => enemy.TakeDamage(damage.ToHitPoints());

    public void ClearList() => listObjTrigger.Clear();

    public void ActiveBox() => Node.Get<Collider>().Enabled = true;

    public void DisActiveBox()
    {
        ClearList();
        Node.Get<Collider>().Enabled = false;
    }

    protected virtual bool Hurts(Collider other) => other.IsEnemyOrBoss();

    /// <summary>Nothing tells it who leaves while it is off, and it may come back somewhere else.</summary>
    protected override void OnDisable() => ClearList();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Hurts(other) && !listObjTrigger.Contains(other.Node))
            listObjTrigger.Add(other.Node);
    }

    protected override void OnTriggerExit(Collider other) => listObjTrigger.Remove(other.Node);

    protected override void OnFrame()
    {
        if (listObjTrigger.Count == 0 || !ticks.IsDue(takeDamageRate))
            return;

        // One that died earlier in this frame is already back in its pool, and hears of its exit only later.
        listObjTrigger.RemoveAll(static enemy => !enemy.Exists() || !enemy.IsActive);
        for (var i = 0; i < listObjTrigger.Count; i++)
            SendDamage(listObjTrigger[i]);
    }
}
