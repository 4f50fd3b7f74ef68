namespace Rustfall.Game;

/// <summary>The HUD's health bar: a segment for every ten points, all in the colour of how much is left.</summary>
public sealed class HealthBarManager : Component
{
    private const float SegmentHealth = 10;
    private const float HealthyAbove = 0.6f;
    private const float WoundedAbove = 0.3f;

    public static HealthBarManager current = null!;

    public required Bar[] bars;
    public required Sprite sprBlue;
    public required Sprite sprYellow;
    public required Sprite sprRed;

    /// <summary>How many of the leading segments are in use.</summary>
    public int maxIndex;
    public float totalHealth;

    /// <summary>The last segment takes the odd points; with too few segments, each stands for more than ten.</summary>
    public void SetBar(float numberHealth)
    {
        totalHealth = numberHealth;
        maxIndex = Math.Min(bars.Length, (int)MathF.Ceiling(numberHealth / SegmentHealth));
        var band = MathF.Max(SegmentHealth, numberHealth / bars.Length);
        for (var i = 0; i < bars.Length; i++)
        {
            (bars[i].bottom, bars[i].Health) = (i * band, MathF.Min(numberHealth, (i + 1) * band));
            bars[i].CheckBar(numberHealth);
        }
        HealBar(numberHealth);
    }

    public void TakeHealthBar(float numberHealth)
    {
        for (var i = 0; i < maxIndex; i++)
        {
            bars[i].TakeBar(numberHealth);
            CheckColor(bars[i].imgChild, numberHealth / totalHealth);
        }
    }

    public void HealBar(float numberHealth) => TakeHealthBar(numberHealth);

    public void CheckColor(Image img, float ratio) =>
        img.Sprite = ratio switch
        {
            > HealthyAbove => sprBlue,
            > WoundedAbove => sprYellow,
            _ => sprRed,
        };

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }
}
