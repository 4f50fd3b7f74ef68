/*
 * A touch slows and hurts the player at once, then shows the clamp until a timer switches the node
 * off. Leaving the view puts the idle loop back.
 */
namespace Rustfall.Game;

/// <summary>The clamp. It snaps shut on the player and is then spent.</summary>
public sealed class TrapSlow : Traps, IViewWatcher
{
    private const float ShutSeconds = 1.5f;

    public string idle = "idle";
    public string clamp = "clamp";

    private Skeleton skeleton = null!;

    public void OnBecameVisible() { }

    public void OnBecameInvisible() => Show(idle, loop: true);

    protected override void OnStart()
    {
        skeleton = Node.Get<Skeleton>();
        Show(idle, loop: true);
    }

    protected override void SendStatusTrap(Node player)
    {
        // The two effects read different inherited fields: the slow lasts for time, while the hit
        // takes health.
        SendStun(Stun.Slow, player);
        SendStun(Stun.Damage, player);
        Show(clamp, loop: false);
        After(ShutSeconds, DesTroyGameObj);
    }

    private void Show(string animation, bool loop)
    {
        skeleton.BaseLoops = loop;
        skeleton.Base = animation;
    }

    private void DesTroyGameObj() => Node.Active = false;
}
