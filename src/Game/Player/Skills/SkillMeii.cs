/*
 * Takes its damage, lifetime and radius from GameContext whenever it is enabled; DestroyEnergyOb
 * then starts the wait of that lifetime, after which it goes back to the pool.
 */
namespace Rustfall.Game;

/// <summary>The energy field that Meii's skill shot leaves behind.</summary>
public sealed class SkillMeii() : DamageArea(tick: 1)
{
    public float lifeTime;

    public void DestroyEnergyOb() => Run(DelayDespaw());

    protected override void OnEnable()
    {
        damage = GameContext.DamageSkill;
        lifeTime = GameContext.SkillDuration;
        Node.Get<Collider>().Radius = GameContext.SkillRadius;
    }

    private IEnumerable<Wait> DelayDespaw()
    {
        yield return Wait.Seconds(lifeTime);
        GameUtil.ObjectPoolDespawn(Node);
    }
}
