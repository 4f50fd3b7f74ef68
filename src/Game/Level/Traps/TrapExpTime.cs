/*
 * The first touch plays the fuse animation, whose events then drive the rest: "box" turns the
 * collider back on and "Explore" explodes the mine. Shots can still explode it at any stage.
 */
namespace Rustfall.Game;

/// <summary>The mine that a touch only arms. It hurts whoever is still near when its fuse ends.</summary>
public sealed class TrapExpTime : Mine
{
    public string idle = "idle";
    public string exp = "explode";

    private Collider box = null!;
    private Skeleton skeleton = null!;
    private bool startexp;

    protected override void OnWake()
    {
        (box, skeleton) = (Node.Get<Collider>(), Node.Get<Skeleton>());
        skeleton.Base = idle;
        skeleton.Event += HandleEvent;
    }

    protected override void SendStatusTrap(Node player)
    {
        if (startexp)
        {
            SendStun(Stun.Damage, player);
            return;
        }
        startexp = true;
        skeleton.Play(0, exp, loop: false);
        // With the collider off, no touch can reach the damage branch above until the "box" event.
        box.Enabled = false;
    }

    private void HandleEvent(Track track, string name)
    {
        if (name == "box")
            box.Enabled = true;
        else if (name == "Explore")
            Explode();
    }
}
