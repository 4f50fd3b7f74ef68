/*
 * Keeps a trap's health and explodes it when shots bring that to zero, or when a subclass calls
 * Explode on a touch.
 */
namespace Rustfall.Game;

/// <summary>A trap that explodes, and does so harmlessly when it is shot to pieces.</summary>
public abstract class Mine : Traps, IDamageable
{
    public int healthTrap;
    public Node healthBar = null!;

    private int startHealth;

    public event Action? Hurt;
    public event Action? Exploded;

    public void TakeDamage(int damage)
    {
        if (healthTrap <= 0)
            return;
        healthTrap = Math.Max(0, healthTrap - damage);
        // The cast prevents integer division, which would show an empty bar at the first hit: 15
        // left of 20 gives 0.75, not 0.
        healthBar.ScaleX = (float)healthTrap / startHealth;
        Hurt?.Invoke();
        if (healthTrap > 0)
            return;
        Log.Write("Die");
        Explode("Explosion3");
    }

    protected override void OnStart() => startHealth = healthTrap;

    protected void Explode(string effect = "Explosion1")
    {
        GameUtil.ObjectPoolSpawn(effect, Node.Position);
        Node.Active = false;
        Exploded?.Invoke();
    }
}
