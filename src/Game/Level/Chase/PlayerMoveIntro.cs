/*
 * Walks its node along `direction` every frame until it is Lead units past the camera node, then
 * enables MoveCamera, whose scrolling carries the opening on from there.
 */
namespace Rustfall.Game;

/// <summary>The player's stand-in. It runs into the view and, once past the middle, sets the view going.</summary>
public sealed class PlayerMoveIntro : Component, IViewWatcher
{
    private const float Lead = 1.5f;
    private const string GunSlot = "gun";

    public float speed = 2;
    public Vector2 direction = Vector2.UnitX;
    public MoveCamera posCam = null!;
    public required Node ready;
    public required Sprite gunNormal;

    private bool checkpos;

    public void ChangeGun() => Node.Get<Skeleton>().Attach(GunSlot, gunNormal);

    public void OnBecameVisible() => ready.Active = false;

    protected override void OnStart()
    {
        ChangeGun();
        GameScreenManager.current.playerTransform.Active = false;
    }

    protected override void OnFrame()
    {
        if (checkpos)
            return;
        if (Node.X < posCam.Node.X + Lead)
        {
            Node.MoveAlong(direction * speed * Time.Delta);
            return;
        }
        checkpos = posCam.Enabled = true;
        speed = 0;
    }
}
