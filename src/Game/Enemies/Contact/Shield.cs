namespace Rustfall.Game;

/// <summary>Uses up the shots that hit it.</summary>
public sealed class Shield : Component, IDamageable
{
    public void TakeDamage(int damage) { }
}
