/*
 * Records what the damage, boss, targeting and freezing interfaces deliver, each apart, so that
 * tests can tell an ordinary hit from a boss hit.
 */
namespace Rustfall.Tests;

/// <summary>An enemy that stands still and notes what it is told.</summary>
public sealed class Dummy : Component, IDamageable, IBossDamageable, ITargetable, IFreezable
{
    public List<int> Hits { get; } = [];
    public List<int> BossHits { get; } = [];
    public int TimesTargeted { get; private set; }
    public float FrozenFor { get; private set; }

    public void TakeDamage(int damage) => Hits.Add(damage);

    public void TakeDamageBoss(int damage) => BossHits.Add(damage);

    public void TargetNow() => TimesTargeted++;

    /// <summary>
    /// Overwrites the last duration and does not add to it; 0 means never frozen.
    /// </summary>
    public void TakeFreezing(float time) => FrozenFor = time;
}
