/*
 * Assembles walking enemies from shared pieces. Walker makes the node with its hurt box, feet,
 * shadow and rig; a factory then adds weapons and sound cues, fills in the enemy's rules and
 * passes node and rules to WithRules, which attaches the bar, the hit flash and any death cry.
 * That order matters, as WithRules looks up the skeleton on the node. The enemies are laid out
 * facing left: speeds are negative, and the blade, shield and wall probes sit at negative x.
 */
namespace Rustfall.Content;

/// <summary>The enemies that walk up to the player: blade walkers, bombers, the berserker and the feral girl.</summary>
public static class GroundEnemies
{
    private const string CreatureDeath = "creatureDead";

    /// <summary>With its walk on top, enough to carry a jump on to a step.</summary>
    private const float JumpDrift = 1.2f;

    public static Node Blade() => Blade("enemies/blade", size: 1, health: 70, damage: 10);

    /// <summary>
    /// The size scales movement and reach as well as the body: 1.1 gives a speed of -2.64 and a
    /// distance of 1.43.
    /// </summary>
    public static Node BladeHard() => Blade("enemies/blade-hard", size: 1.1f, health: 130, damage: 14);

    public static Node Bomber() => Bomber("enemies/bomber", size: 1, health: 110, damage: 12, range: 4.5f, open: 2.5f);

    public static Node BomberHard() =>
        Bomber("enemies/bomber-hard", size: 1.07f, health: 190, damage: 15, range: 5.5f, open: 1.6f);

    public static Node Berserker()
    {
        var (node, rig) = Walker("enemies/berserker", width: 1.6f, height: 1.6f);
        // Hiding the node keeps its danger box out of play until it is shown; the rules receive it
        // as damageObj.
        var charge = rig.Follow("charge").Hidden();
        charge.AddDangerBox(0.9f, 1.4f);
        charge.Add(new DamageEnemyBone { damageStart = 15 });
        rig.On("roar", Sounds.Of("kcRush")).On("slam", Sounds.Of("sqMove")).On("thud", Sounds.Of("land"));
        rig.On("burst", () => Worms.SpawnGoo(node, height: 0.4f));

        var berserker = new BersekerEnemy
        {
            startHealth = 320,
            speed = -1,
            xSpeed = 4.5f,
            jumpAnim = "run",
            damageObj = charge,
            posCheckWall = node.Child("Probe", -1.1f, 0.4f),
            targetEnemy = node.AddAimPoint(y: 1),
            numberCoin = 3,
        };
        return node.WithRules(berserker, barHeight: 2.3f, CreatureDeath);
    }

    public static Node FeralGirl(bool placed)
    {
        var (node, rig) = Walker("enemies/feral-girl", width: 0.7f, height: 1.45f, pose: "lurk");
        var hand = AddWeapon(rig.Follow("strike"), 1, 1.3f);
        // AddWeapon starts the box disabled, and "endHit" disables it again, so that a finished
        // swing cannot go on hurting.
        rig.On("hit", Sounds.Of("slash")).On("endHit", () => hand.Get<Collider>().Enabled = false);
        rig.On("burst", () => Worms.SpawnGoo(node, height: 0.3f));

        var girl = new FeralGirl
        {
            startHealth = 80,
            damageEnemyStart = 10,
            speed = -4.2f,
            walkAnim = "run",
            distance = 1,
            hand = hand,
            objpool = placed,
            targetEnemy = node.AddAimPoint(y: 0.95f),
            checkEndWayEnemy = false,
        };

        var zone = node.Child("Zone");
        // The zone spans 5.5 units to either side of her, from 1 below her feet to 5 above them.
        zone.AddTrigger(width: 11, height: 6, y: 2, layer: Layers.Danger, meets: Layers.PlayerHurt);
        zone.Add(new CheckPlayerFeral { feral = girl });
        return node.WithRules(girl, barHeight: 1.9f, CreatureDeath);
    }

    /// <summary>Adds an enemy's rules to its body, with its bar and hit flash. A creature's cry joins the blast of its death.</summary>
    public static Node WithRules(this Node node, EnemyGeneral enemy, float barHeight, AudioClip? deathCry = null)
    {
        (enemy.parenthealthBar, enemy.healthBar) = node.AddHealthBar(barHeight);
        // Keeps a probe that the factory has set, such as the berserker's at -1.1, and otherwise
        // adds one at -0.8.
        enemy.posCheckWall ??= node.Child("Probe", -0.8f, 0.4f);
        enemy.runSpeed = JumpDrift;
        enemy.stSpawCoin = true;
        enemy.Hurt += node.Get<Skeleton>().AddHitFlash();
        if (deathCry != null)
            enemy.Died += Sounds.Of(deathCry);
        // Added last, so that the rules join the node with their bar, probe and handlers already
        // set.
        node.Add(enemy);
        return node;
    }

    private static Node Blade(Rig look, float size, float health, int damage)
    {
        var (node, rig) = Walker(look, width: 0.9f * size, height: 1.5f * size);
        rig.On("attack", Sounds.Of("slash"));
        // At size 1 the blade's box spans x -1.55 to -0.25 and y 0.05 to 1.35, so it reaches a
        // little past the distance of 1.3.
        var blade = new BladeEnemy
        {
            startHealth = health,
            damageEnemyStart = damage,
            speed = -2.4f * size,
            distance = 1.3f * size,
            // It reaches the floor, so that lying down is no shelter from a blade.
            blade = AddWeapon(node.Child("Blade", -0.9f * size, 0.7f * size), 1.3f * size, 1.3f * size),
            targetEnemy = node.AddAimPoint(y: 1.05f * size),
        };
        return node.WithRules(blade, barHeight: 1.8f * size);
    }

    /// <summary>
    /// The look stays a string because the bomb's picture is derived from it: "enemies/bomber"
    /// gives "enemies/bomber/bomb".
    /// </summary>
    private static Node Bomber(string look, float size, float health, int damage, float range, float open)
    {
        var (node, rig) = Walker(look, width: 0.9f * size, height: 1.7f * size);
        rig.On("shot", Sounds.Of("lob"));

        // At size 1 the shield covers x -0.875 to -0.425, just overlapping the front edge of the
        // body's hurt box at -0.45, and matches its full height of 1.7.
        var shield = node.Child("Shield", -0.65f * size, 0.85f * size);
        shield.AddHurtBox(0.45f, 1.7f * size);
        shield.Add(new Shield());
        // A child's depth counts from its parent's, and the walker already stands at
        // Depths.Enemies, so the difference brings the spark to Depths.Effects.
        var spark = shield.Child("Spark", -0.2f, 0.15f).AtDepth(Depths.Effects - Depths.Enemies).Scaled(2).Hidden();
        shield.Add(new ShieldClang(spark.WithSprite("fx/glow/glint", Palette.Paper, additive: true)));

        var bomber = new Bomber
        {
            startHealth = health,
            speed = -1.4f * size,
            xmove = 2,
            distance = range,
            timeidle = open,
            shield = shield,
            posBom = rig.Follow("muzzle"),
            bom = () => Bomb($"{look}/bomb", damage),
            targetEnemy = node.AddAimPoint(y: 1.1f),
            numberCoin = 2,
        };
        return node.WithRules(bomber, barHeight: 2.1f * size);
    }

    private static Node Bomb(Sprite look, int damage)
    {
        var bomb = new Node("Bomb").AtDepth(Depths.Shots);
        bomb.Child("Glow").Scaled(0.7f).WithSprite("fx/glow/soft", Palette.Magenta, additive: true);
        bomb.Child("Shell").Scaled(0.6f).AtDepth(1).WithSprite(look);
        bomb.AddDangerBox(1, 1).Radius = 0.17f;
        bomb.Add(new Body { Kinematic = true, AngularVelocity = 420 });
        bomb.Add(new BomBomber { damage = damage }).Burst += Sounds.Of("grenadeHit");
        return bomb;
    }

    private static (Node Node, Skeleton Rig) Walker(Rig look, float width, float height, string pose = "idle")
    {
        var node = new Node().AtDepth(Depths.Enemies);
        // Raised by half its height, the box stands on the node's origin, which is therefore the
        // level of the feet.
        node.AddHurtBox(width, height, y: height / 2);
        node.AddFeet(width * 0.75f, height);
        node.AddGroundShadow(width + 0.6f);
        return (node, node.AddRig(look, pose));
    }

    private static Node AddWeapon(Node weapon, float width, float height)
    {
        weapon.AddDangerBox(width, height).Enabled = false;
        weapon.Add(new AttackBoxEnemy());
        return weapon;
    }
}
