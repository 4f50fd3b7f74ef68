namespace Rustfall.Game;

/// <summary>The burst of Meii's skill shot, out of which the energy field comes.</summary>
public sealed class EffectSkill : Component
{
    private const float Seconds = 1;

    public void DelayActiveObjOb() => Run(DelayDespaw());

    public void SpawObjOb() =>
        GameUtil.objectPoolSpawn("EnergyOb", Node.Position, 0).Get<SkillMeii>().DestroyEnergyOb();

    private IEnumerable<Wait> DelayDespaw()
    {
        SpawObjOb();
        yield return Wait.Seconds(Seconds);
        GameUtil.ObjectPoolDespawn(Node);
    }
}
