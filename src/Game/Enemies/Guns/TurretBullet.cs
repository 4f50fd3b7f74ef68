namespace Rustfall.Game;

/// <summary>A straight enemy shot that is taken back once it is outside the view.</summary>
public sealed class TurretBullet : BulletGeneral
{
    /// <summary>A gun at the edge of the view may have its muzzle this far outside.</summary>
    private const float Margin = 2;

    protected override void OnFrame()
    {
        Move();
        if (!View.Bounds.Grown(Margin).Contains(Node.Position))
            DespawBullet();
    }
}
