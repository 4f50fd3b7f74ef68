/*
 * Calls ApplyData once it starts and MoveBullet on every frame.
 */
namespace Rustfall.Game;

public class BulletL : Bullet
{
    protected override void OnStart() => ApplyData();

    protected override void OnFrame() => MoveBullet();
}
