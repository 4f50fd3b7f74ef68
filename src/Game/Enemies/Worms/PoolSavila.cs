namespace Rustfall.Game;

/// <summary>The scene's pools of saliva drops and their splashes.</summary>
public sealed class PoolSavila : PoolRegistry
{
    public required NewObjectPoolerScript salivaEffectMini;
    public required NewObjectPoolerScript salivaBulletMini;

    /// <summary>The drops that fall from the ceiling.</summary>
    public required NewObjectPoolerScript salivaBulletMiniBelow;

    /// <summary>The splash of a bursting worm.</summary>
    public required NewObjectPoolerScript salivaEffect;

    public static PoolSavila Instance { get; private set; } = null!;

    protected override NewObjectPoolerScript[] Pools =>
        [salivaEffectMini, salivaBulletMini, salivaBulletMiniBelow, salivaEffect];

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
