namespace Rustfall.Game;

/// <summary>Flies a shot of the fan along its angle, and frees it once it has missed.</summary>
public sealed class MoveBulletHowBoss : Component, IViewWatcher
{
    /// <summary>Wide enough for a shot that is fired from just outside the view.</summary>
    private const float LostBeyond = 5;

    public float startSpeed = 2;
    public float speed = 2;
    public Vector2 direction = Vector2.UnitX;

    public void OnBecameVisible() => speed = HardLevel.current.SetSpeedStart(startSpeed);

    protected override void OnFrame()
    {
        Node.MoveAlong(direction * speed * Time.Delta);
        if (!View.Bounds.Grown(LostBeyond).Contains(Node.Position))
            Node.Active = false;
    }
}
