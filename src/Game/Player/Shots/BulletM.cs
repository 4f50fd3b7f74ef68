namespace Rustfall.Game;

/// <summary>The shot of guns M, H and S.</summary>
public sealed class BulletM : Bullet
{
    protected override void OnEnable() => ApplyData();

    protected override void OnFrame() => MoveBullet();
}
