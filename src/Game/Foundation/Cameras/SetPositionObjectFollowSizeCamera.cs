namespace Rustfall.Game;

/// <summary>Measures the view and pins markers to its sides. The second marker of each side stands for the screen's edge.</summary>
public sealed class SetPositionObjectFollowSizeCamera : Component
{
    private const int EdgeMarker = 1;
    private const float RemeasureDelay = 2;

    public static SetPositionObjectFollowSizeCamera current = null!;

    public required Node[] arrObjectRight;
    public required Node[] arrObjectLeft;

    // Each marker's offset from its edge; positive is rightwards on both sides.
    public required float[] arrPosXRight;
    public required float[] arrPosXLeft;

    private CameraRig mainCamera = null!;

    public float RightEdge => arrObjectRight[EdgeMarker].X;
    public float LeftEdge => arrObjectLeft[EdgeMarker].X;

    // Others read the measures in their own start step.
    protected override int StartOrder => -1;

    public void SetPositionBoundary()
    {
        MeasureRatio();

        // The window shows the canvas whole whatever its own shape, so the canvas is the screen.
        GameContext.orthorgrhicValue = mainCamera.ShownSize;
        GameContext.sizeBoundCam = mainCamera.ShownSize * Canvas.Width / Canvas.Height;
        Pin(arrObjectRight, arrPosXRight, Node.X + GameContext.sizeBoundCam);
        Pin(arrObjectLeft, arrPosXLeft, Node.X - GameContext.sizeBoundCam);
    }

    public void SetDefaulPositionBoundary() => After(RemeasureDelay, SetPositionBoundary);

    protected override void OnWake()
    {
        current = this;
        mainCamera = Node.Get<CameraRig>();
        MeasureRatio();
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnStart() => SetPositionBoundary();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.U))
            SetPositionBoundary();
    }

    private static void MeasureRatio()
    {
        var ratio = AspectRatio.GetAspectRatio((int)Canvas.Width, (int)Canvas.Height);
        GameContext.ratioCam = ratio.X / ratio.Y;
    }

    private static void Pin(Node[] markers, float[] offsets, float edge)
    {
        for (var i = 0; i < markers.Length; i++)
            markers[i].X = edge + offsets[i];
    }
}
