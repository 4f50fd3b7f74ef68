namespace Rustfall.Game;

/// <summary>A box that scales its damage by difficulty each time it touches the player.</summary>
public abstract class ScaledDamageBox(int damage) : Component
{
    public int damageStart = damage;

    protected override void OnTriggerEnter(Collider other) => Hero.HurtOnTouch(other, damageStart);
}
