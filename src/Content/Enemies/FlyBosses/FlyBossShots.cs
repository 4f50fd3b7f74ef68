/*
 * Makes the projectiles and explosion of the flying bosses. Bolts, rockets and blasts go through
 * the pools that Airship adds to its site, while PatternBullet is handed to bullet emitters as a
 * factory. The shots share one builder and differ in rig, box and rules.
 */
namespace Rustfall.Content;

/// <summary>What the flying bosses fire.</summary>
internal static class FlyBossShots
{
    public static void AddFlyBossPools(this Node site) =>
        site.Add(
            new PoolFlyBoss
            {
                bulletFlyBoss = site.AddGrowingPool(Bolt),
                rocket = site.AddGrowingPool(Rocket),
                expbullet = site.AddGrowingPool(Blast),
            }
        );

    /// <summary>
    /// Sets no speed, since the emitter's BulletPattern carries one.
    /// </summary>
    public static Node PatternBullet(Rig rig) =>
        Shot(
            rig,
            0.28f,
            0.28f,
            new()
            {
                damageStart = 13,
                stBulletHell = true,
                stExp = false,
            }
        );

    private static Node Bolt() => Shot("bosses/bolt", 0.36f, 0.36f, new() { damageStart = 16, speed = 6 });

    private static Node Rocket()
    {
        var rocket = Shot("bosses/rocket", 0.8f, 0.3f, new() { damageStart = 20, speed = 6.5f });
        // Points the rocket straight down, which turns its 0.8 by 0.3 box upright.
        rocket.LocalAngle = -90;
        // Depth -100 - 400 = -500 on top of the rocket's 400 puts the mark at -100, among the
        // fixtures and behind the fighters.
        var mark = rocket.Child("Landing mark").AtDepth(Depths.Fixtures - Depths.Shots).Scaled(0.7f);
        // Cancels the rocket's -90, so the mark lies level.
        mark.LocalAngle = 90;
        mark.AddEffect("bosses/warning");
        mark.Add(new OnTheGroundBelow());
        return rocket;
    }

    private static Node Shot(Rig rig, float length, float width, BomBossFly rules)
    {
        var shot = new Node("Boss shot").AtDepth(Depths.Shots);
        shot.AddEffect(rig, loop: true);
        shot.AddDangerBox(length, width);
        return shot.Add(rules).Node;
    }

    private static Node Blast()
    {
        var blast = new Node("Blast").AtDepth(Depths.Effects);
        // The animation's "end" event calls OffExp, so the rig must have that event.
        blast.AddEffect("bosses/blast").On("end", blast.Add(new ExpFlyBoss()).OffExp);
        return blast.Add(new WhenShown(Sounds.Of("cHit"))).Node;
    }
}
