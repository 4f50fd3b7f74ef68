namespace Rustfall.Game;

/// <summary>A marker that holds the view, and the player in it, from the moment the player reaches it.</summary>
public sealed class CameraLock : Component
{
    public Arena arena;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node != CheckPoint.current.Node)
            return;
        StageCamera.current.Hold(arena);
        Node.Destroy();
    }
}
