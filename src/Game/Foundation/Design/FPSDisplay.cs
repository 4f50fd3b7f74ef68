namespace Rustfall.Game;

/// <summary>Shows how fast pictures are drawn. Ticks would tell nothing: they are all the same length.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public required Label label;

    private float deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Time.PictureDelta - deltaTime) * Smoothing;
        label.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
