namespace Rustfall.Game;

/// <summary>Frees the view when its node is switched on.</summary>
public sealed class CameraRelease : Component
{
    /// <summary>Where the stage goes on: 1 to the right, -1 to the left.</summary>
    public int heading = 1;

    protected override void OnEnable() => StageCamera.current.Release(heading);
}
