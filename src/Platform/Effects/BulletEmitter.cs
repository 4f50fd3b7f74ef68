namespace Rustfall.Platform;

/// <summary>
/// Fires a pattern of bullets from its node, until the node is switched off. Bullets fly on by themselves, and one
/// whose node has been switched off is used again.
/// </summary>
public sealed class BulletEmitter(Func<Node> bullet, BulletPattern pattern) : Component
{
    private readonly List<EmittedBullet> bullets = [];
    private Routine? firing;

    /// <summary>Gives the point to aim each volley at. Without it the pattern's heading is fixed.</summary>
    public Func<Vector2>? Target { get; init; }

    /// <summary>Seconds by which <see cref="Warned"/> comes before each run of the pattern.</summary>
    public float WarningSeconds { get; init; }

    public event Action? Warned;
    public event Action? Fired;

    /// <summary>Runs the pattern from its beginning.</summary>
    public void StartShot()
    {
        StopShot();
        firing = Run(Fire());
    }

    public void StopShot() => firing?.Stop();

    private IEnumerable<Wait> Fire()
    {
        for (float? pause = pattern.Delay; pause is { } seconds; pause = pattern.RepeatAfter)
        {
            yield return Wait.Seconds(MathF.Max(0, seconds - WarningSeconds));
            Warned?.Invoke();
            for (var volley = 0; volley < pattern.Volleys; volley++)
            {
                yield return Wait.Seconds(volley == 0 ? WarningSeconds : pattern.Interval);
                FireVolley(pattern.Heading + volley * pattern.Turn);
            }
        }
    }

    private void FireVolley(float heading)
    {
        if (Target != null)
            heading += (Target() - Node.Position).Angle();
        for (var way = 0; way < pattern.Ways; way++)
        {
            var shot = TakeBullet();
            (shot.Speed, shot.SecondsLeft) = (pattern.Speed, pattern.Lifetime);
            shot.Node.Position = Node.Position;
            shot.Node.Angle = heading + (way - (pattern.Ways - 1) / 2f) * pattern.Spacing;
            shot.Node.Active = true;
        }
        Fired?.Invoke();
    }

    private EmittedBullet TakeBullet()
    {
        foreach (var shot in bullets)
        {
            if (!shot.Node.Active)
                return shot;
        }

        var node = bullet();
        node.Active = false;
        bullets.Add(node.Add(new EmittedBullet()));
        Scene.Add(node, Node.Position);
        return bullets[^1];
    }
}
