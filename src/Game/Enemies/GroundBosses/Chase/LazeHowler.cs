namespace Rustfall.Game;

/// <summary>The harm that a boss's level beam does, scaled by difficulty at each touch.</summary>
public sealed class LazeHowler : Component
{
    public int damage = 10;

    protected override void OnTriggerEnter(Collider other) => Hero.HurtOnTouch(other, damage);
}
