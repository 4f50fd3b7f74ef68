namespace Rustfall.Game;

/// <summary>Lets a barrier fall once it has been seen, and rests it wherever there is ground under it.</summary>
public sealed class BarrierScript : Component, IViewWatcher
{
    public required Node boxWood;
    public required Node checkGround;
    public required LayerMask layerWall;

    private Body body = null!;
    private bool startg;

    public event Action? Landed;

    public void OnBecameVisible() => startg = true;

    public void OnBecameInvisible() { }

    protected override void OnStart() => body = boxWood.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (!startg)
            return;
        var wasFalling = !body.Kinematic;
        body.Kinematic = Collisions.Linecast(Node.Position, checkGround.Position, layerWall) != null;
        if (!body.Kinematic)
            return;
        body.Velocity = Vector2.Zero;
        if (wasFalling)
            Landed?.Invoke();
    }
}
