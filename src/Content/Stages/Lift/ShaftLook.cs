namespace Rustfall.Content;

/// <summary>Sends the far walls of the shaft down while the lift runs, and jolts the view as it starts and stops.</summary>
internal sealed class ShaftLook(StageBuilder stage, Elevator elevator, float speed) : Component
{
    private readonly (ParallaxLayer Picture, Theme.Layer Layer)[] walls =
    [
        .. stage
            .Root.AllInTree<ParallaxLayer>()
            .Where(picture => picture.TileY)
            .Zip(stage.File.Theme.Layers.Where(layer => layer.TileY)),
    ];

    private bool wasMoving;

    protected override void OnFrame()
    {
        if (elevator.stMove != wasMoving)
        {
            wasMoving = elevator.stMove;
            CameraManager.current.ShakeExplosion();
            Sounds.Play(wasMoving ? "sqWeaponSwitch" : "kcSlam");
        }
        if (!wasMoving)
            return;
        foreach (var (picture, layer) in walls)
            picture.Node.Y -= speed * layer.Parallax * Time.Delta;
    }
}
