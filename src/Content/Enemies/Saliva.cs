/*
 * Stocks a root node with the worms' spit: two pools of falling drops and two of effects, all held
 * by one PoolSavila. Each pool is given a factory instead of a finished node, so it can build more
 * as it grows. Splash is also open to callers who want such an effect outside the pools.
 */
namespace Rustfall.Content;

/// <summary>The worms' drops and splashes.</summary>
public static class Saliva
{
    private const int DropDamage = 8;
    private const float DropRadius = 0.11f;

    public static void AddSalivaPools(this Node root)
    {
        var pools = root.Child("Saliva");
        pools.Add(
            new PoolSavila
            {
                salivaBulletMini = pools.AddGrowingPool(() => Drop(fromCeiling: false)),
                salivaBulletMiniBelow = pools.AddGrowingPool(() => Drop(fromCeiling: true)),
                salivaEffectMini = pools.AddGrowingPool(() => Splash("enemies/saliva-puddle")),
                salivaEffect = pools.AddGrowingPool(() => Splash("enemies/saliva-splash")),
            }
        );
    }

    /// <summary>An effect that hides itself when it has played.</summary>
    public static Node Splash(Rig rig)
    {
        var splash = new Node("Splash").AtDepth(Depths.Effects);
        // The node is switched off, not destroyed, so the same one can be shown again.
        splash.AddEffect(rig).AnimationCompleted += _ => splash.Active = false;
        return splash;
    }

    private static Node Drop(bool fromCeiling)
    {
        var drop = new Node("Drop").AtDepth(Depths.Shots);
        drop.AddRig("enemies/saliva", "fly");
        drop.AddDangerBox(1, 1).Radius = DropRadius;
        drop.Add(new Body { GravityScale = 0.3f });
        // Drops from floor and ceiling worms differ only in stBelow.
        drop.Add(
            new SalivaBullet
            {
                damage = DropDamage,
                minieffect = true,
                stBelow = fromCeiling,
            }
        );
        return drop;
    }
}
