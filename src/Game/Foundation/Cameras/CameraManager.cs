/*
 * Plays the rig's shake presets on request and, while needZoom is set, narrows its field of view
 * every frame. Both shakes go through Play, which logs a message when the rig lacks the preset.
 * The rig is looked up on waking.
 */
namespace Rustfall.Game;

/// <summary>How the rules shake the camera.</summary>
public sealed class CameraManager : Component
{
    private const int GunfirePreset = 0;
    private const int ExplosionPreset = 1;
    private const float ZoomedFieldOfView = 20;
    private const float ZoomRate = 5;

    public static CameraManager current = null!;

    public CameraRig mainCam = null!;
    public bool needZoom;

    public void Shake() => Play(GunfirePreset, "ShakePresets is null");

    public void ShakeExplosion() => Play(ExplosionPreset, "ShakePresets explosion is null");

    /// <summary>
    /// Covers a share of the remaining gap: from 60, with a delta of 0.02, a tenth of 40 goes,
    /// leaving 56.
    /// </summary>
    public void ZoomCamera() =>
        mainCam.FieldOfView = Maths.Lerp(mainCam.FieldOfView, ZoomedFieldOfView, Time.Delta * ZoomRate);

    protected override void OnWake()
    {
        current = this;
        mainCam = Node.Get<CameraRig>();
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnFrame()
    {
        if (needZoom)
            ZoomCamera();
    }

    private void Play(int index, string whenMissing)
    {
        if (index < mainCam.ShakePresets.Length && mainCam.ShakePresets[index] is { } preset)
            mainCam.Shake(preset);
        else
            Log.Write(whenMissing);
    }
}
