namespace Rustfall.Game;

/// <summary>A bomb lobbed at where the player stands, or one that its template moves along the floor.</summary>
public sealed class BomBomber : Component
{
    private const float ArcHeight = 3;
    private const float ArcGravity = 9.8f;

    /// <summary>How far it rises over a player who stands above its usual arc.</summary>
    private const float Clearance = 0.5f;

    /// <summary>By now it has missed the stage altogether.</summary>
    private const float LongestFlight = 12;

    public int damage = 10;

    /// <summary>It is not thrown, and bursts at walls instead of on the ground.</summary>
    public bool bomMove;

    public event Action? Burst;

    protected override void OnStart()
    {
        After(LongestFlight, Node.Destroy);
        if (!bomMove)
            Run(SimulateProjectile(ArcHeight, ArcGravity));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var stopped = bomMove ? other.Tag is Tags.CanJump or Tags.CanotJump : other.Tag == Tags.Ground;
        if (!stopped && other.Tag != Tags.HealPlayer)
            return;

        Hero.HurtOnTouch(other, damage);

        GameUtil.ObjectPoolSpawn("Explosion1", Node.Position);
        Burst?.Invoke();
        Node.Active = false;
        Node.Destroy();
    }

    private IEnumerable<Wait> SimulateProjectile(float maxY, float gravity)
    {
        var from = Node.Position;
        var toTarget = Hero.Position - from;
        if (toTarget.Y > maxY)
            maxY = toTarget.Y + Clearance;

        var rise = MathF.Sqrt(2 * maxY * gravity);
        var duration = rise / gravity + MathF.Sqrt(2 * (maxY - toTarget.Y) / gravity);
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            Node.Position = from + new Vector2(toTarget.X / duration, rise - gravity * elapsed / 2) * elapsed;
            yield return Wait.Frame;
        }
    }
}
