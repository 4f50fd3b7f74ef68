namespace Rustfall.Game;

/// <summary>Tells a falling worm when it has reached the ground, and then switches itself off.</summary>
public sealed class CheckGroundWorm : Component
{
    public LayerMask layerWall = Layers.Ground | Layers.OneWay;
    public required Node checkGround;
    public required SmallWorm worm;

    protected override void OnPhysicsStep() => checkBg();

    private void checkBg()
    {
        if (Collisions.Linecast(Node.Position, checkGround.Position, layerWall) == null)
            return;
        worm.TakeGround();
        Node.Active = false;
    }
}
