namespace Rustfall.Game;

/// <summary>Keeps the bounds of a camera lock. The moving itself is the rig's job.</summary>
public sealed class SmoothFollow : Component
{
    private const float FarRight = 999;

    public bool useLockCamera;
    public bool needLockCamera;
    public float minX;
    public float maxX;

    public void SetLockCamera(float _minX, float _maxX)
    {
        (minX, maxX) = (_minX, _maxX);
        useLockCamera = needLockCamera = true;
    }

    public void SetUnlockCamera()
    {
        useLockCamera = false;
        minX = maxX + 2 * GameContext.sizeBoundCam;
        maxX = FarRight;
    }
}
