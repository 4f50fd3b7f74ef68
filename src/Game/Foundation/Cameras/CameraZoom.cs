namespace Rustfall.Game;

/// <summary>Eases the camera's field of view back to normal.</summary>
public sealed class CameraZoom : Component
{
    public int normal = 60;
    public float smooth = 5;

    private CameraRig mainCam = null!;

    protected override void OnWake() => mainCam = Node.Get<CameraRig>();

    protected override void OnFrame() =>
        mainCam.FieldOfView = Maths.Lerp(mainCam.FieldOfView, normal, smooth * Time.Delta);
}
