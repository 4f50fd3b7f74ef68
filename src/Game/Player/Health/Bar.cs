namespace Rustfall.Game;

/// <summary>One segment of the health bar: a frame on this node, and a fill.</summary>
public sealed class Bar : Component
{
    public required Image imgChild;

    /// <summary>The health at its top.</summary>
    public float Health;

    private float bottom;

    public void EnableBar(float from, float to)
    {
        (bottom, Health) = (from, to);
        Show(true);
    }

    public void DisableBar() => Show(false);

    public void TakeBar(float health) => imgChild.FillAmount = Maths.Clamp01((health - bottom) / (Health - bottom));

    private void Show(bool shown) => Node.Get<Image>().Enabled = imgChild.Enabled = shown;
}
