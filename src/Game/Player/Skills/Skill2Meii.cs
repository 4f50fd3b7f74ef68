namespace Rustfall.Game;

/// <summary>A fast-ticking area that spares the ground bosses.</summary>
public sealed class Skill2Meii() : DamageArea(tick: 0.05f)
{
    protected override bool Hurts(Collider other) => other.Tag == Tags.Enemy;
}
