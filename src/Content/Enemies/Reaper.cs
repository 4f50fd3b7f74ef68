/*
 * Builds the death enemy as a tree of nodes: a rig, a hurt box, a hidden strike area, a shroud
 * that hurts on touch, a wall probe and a health bar. One Death component is then given references
 * to these parts and runs them, so each part must exist before that component is filled in.
 */
namespace Rustfall.Content;

/// <summary>Death. Its health, speed and damage are a row of the enemy table.</summary>
public static class Reaper
{
    private const float Height = 2.1f;

    public static Node Death()
    {
        var node = new Node("Death").AtDepth(Depths.Enemies);
        node.AddHurtBox(0.8f, Height, y: Height / 2);
        node.AddFeet(0.7f, Height);
        node.AddGroundShadow(width: 1.4f);

        var body = node.Child("Body");
        body.AddRig("enemies/death", "idle").On("attack", Sounds.Of("hhSwipe"));
        var strike = node.Child("Strike", 1.3f, 0.95f).Hidden();
        strike.AddDangerBox(1.8f, 1.9f);
        var shroud = node.Child("Shroud");
        // At 1.9 high and centred on 1.05, it spans 0.1 to 2.0, just inside the ends of the hurt
        // box.
        shroud.AddDangerBox(0.6f, Height - 0.2f, y: Height / 2);

        var (bar, fill) = node.AddHealthBar(y: 2.5f, width: 1);
        var death = new Death
        {
            enemyID = 3,
            skeletonAnim = body.Add(new SkeletonAnimEnemyDeath()),
            damageEnemy = strike.Add(new DamageEnemy()),
            boxDame = shroud.Add(new BoxDameEnemyDeath()),
            posCheckWall = node.Child("Probe", 0.8f, 0.4f),
            positionObj = node.AddAimPoint(y: 1.3f),
            objFreezing = node.AddFrost(Height),
            healthBG = bar,
            healBar = fill,
        };
        return node.Add(death).WithFeedback("normalMechanicDead");
    }
}
