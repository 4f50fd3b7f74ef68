namespace Rustfall.Game;

/// <summary>The carrier drone's wavy flight.</summary>
public sealed class MoveItemPower : Component
{
    private const float ClimbSpeed = 1.5f;
    private const float ClimbSway = 2;
    private const float ClimbWaves = 1.6f;

    /// <summary>Units a second; negative is to the left.</summary>
    public float dxfTime = 3;

    /// <summary>The height of the wave, and its radians for each unit flown.</summary>
    public float dySin = 1.2f;
    public float sinDx = 1.2f;

    /// <summary>It climbs instead, swaying sideways.</summary>
    public bool isAxisY;

    private float fTime;
    private Vector2 firstPos;

    protected override void OnStart() => firstPos = Node.Position;

    protected override void OnFrame()
    {
        fTime += Time.Delta;
        var flown = fTime * (isAxisY ? ClimbSpeed : dxfTime);
        var offset = isAxisY
            ? new Vector2(ClimbSway * MathF.Sin(flown * ClimbWaves), flown)
            : new Vector2(flown, dySin * MathF.Sin(flown * sinDx));
        Node.Position = firstPos + offset;
    }
}
