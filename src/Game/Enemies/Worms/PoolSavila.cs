namespace Rustfall.Game;

/// <summary>The scene's pools of saliva drops and their splashes.</summary>
public sealed class PoolSavila : Component
{
    private static PoolSavila instance = null!;

    public required NewObjectPoolerScript salivaEffectMini;
    public required NewObjectPoolerScript salivaBulletMini;

    /// <summary>The drops that fall from the ceiling.</summary>
    public required NewObjectPoolerScript salivaBulletMiniBelow;

    /// <summary>The splash of a bursting worm.</summary>
    public required NewObjectPoolerScript salivaEffect;

    public static PoolSavila Instance => instance;

    public void DeactivePool()
    {
        salivaEffectMini.DeactivePool();
        salivaBulletMini.DeactivePool();
        salivaBulletMiniBelow.DeactivePool();
        salivaEffect.DeactivePool();
    }

    protected override void OnWake() => instance = this;
}
