/*
 * Takes a flying target from its entry into the view to its end. A hit spawns an explosion, drops
 * the pickup that itemBullet names, raises ShotDown and turns the node off. Without a hit, the
 * node goes off when the delay after leaving the view runs out, or as soon as OnFrame finds it too
 * far outside. The view callbacks keep isVisible, which decides whether TargetNow accepts the
 * targeting or passes it on.
 */
namespace Rustfall.Game;

/// <summary>The carrier drone. Any hit brings it down, and it drops its ammo.</summary>
public sealed class DromeItem : Component, IDamageable, ITargetable, IViewWatcher
{
    /// <summary>One that the player outruns never enters the view, so it is given up this far outside it.</summary>
    private const float LostBeyond = 20;

    public string itemBullet = "C";
    public required Func<Node> itemC;
    public required Func<Node> itemS;
    public required Func<Node> itemL;
    public required Func<Node> itemF;
    public required Func<Node> itemH;

    /// <summary>Seconds it lives on after leaving the view.</summary>
    public float timeOff = 5;

    private bool isDestroy;
    private bool isTargeting;
    private bool isVisible;

    public event Action? ShotDown;

    public void TakeDamage(int damage)
    {
        if (isDestroy)
            return;
        // Set before the drop and the event, so that a further hit, even one caused by a ShotDown
        // handler, cannot drop ammo twice.
        isDestroy = true;
        GameUtil.ObjectPoolSpawn("Explosion3", Node.Position);
        Drop();
        ShotDown?.Invoke();
        Node.Active = false;
    }

    public void TargetNow()
    {
        isTargeting = isVisible;
        if (!isVisible)
            GameScreenManager.current.FindNextTarget();
    }

    public void OnBecameVisible() => isVisible = true;

    public void OnBecameInvisible()
    {
        // A node that a hit or the distance check has already turned off needs no countdown.
        if (Node.IsActive)
            Run(DelayDestroy());
        if (isTargeting)
            GameScreenManager.current.FindNextTarget();
        isVisible = isTargeting = false;
    }

    protected override void OnFrame()
    {
        if (!View.Bounds.Grown(LostBeyond).Contains(Node.Position))
            Node.Active = false;
    }

    private void Drop()
    {
        (Func<Node>? template, var gunID) = itemBullet switch
        {
            "S" => (itemS, GameContext.GUN_S),
            "F" => (itemF, GameContext.GUN_F),
            "C" => (itemC, GameContext.GUN_C),
            "L" => (itemL, GameContext.GUN_L),
            "H" => (itemH, GameContext.GUN_H),
            _ => default,
        };
        // A letter outside the five leaves the template null, and nothing drops.
        if (template != null)
            Scene.Add(template(), Node.Position).Get<ItemBullet>().bulletID = gunID;
    }

    private IEnumerable<Wait> DelayDestroy()
    {
        yield return Wait.Seconds(timeOff);
        Node.Active = false;
    }
}
