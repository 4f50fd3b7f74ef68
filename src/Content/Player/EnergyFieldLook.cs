namespace Rustfall.Content;

/// <summary>Swells the field's picture to the radius that hurts, and fades it as its time runs out.</summary>
public sealed class EnergyFieldLook(SkillMeii energy) : Component
{
    private const float SwellSeconds = 0.15f;
    private const float FadeSeconds = 0.3f;

    private float bornAt;

    protected override void OnEnable() => bornAt = Time.Now;

    protected override void OnLateFrame()
    {
        var age = Time.Now - bornAt;
        Node.LocalScale = new Vector2(GameContext.SkillRadius * Maths.Lerp(0.2f, 1, age / SwellSeconds));
        Node.Alpha = Maths.Clamp01((energy.lifeTime - age) / FadeSeconds);
    }
}
