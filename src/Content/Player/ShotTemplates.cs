/*
 * Maps each pooled object's name to a function that builds a new node for it. Shots go through
 * Shot, which adds sprite, trigger and bullet; the rockets and the splitting laser first prepare a
 * node with the children that their bullet refers to. Grenade, SkillBurst and EnergyField assemble
 * theirs alone. Hits and explosions go through Effect, which despawns itself when its animation
 * ends, and Impact adds a sound to that.
 */
namespace Rustfall.Content;

/// <summary>What the pool "ObjectPool" holds: the player's shots, and the effects of hits and deaths.</summary>
public static class ShotTemplates
{
    private const float GrenadeDamage = 120;

    /// <summary>
    /// One-way platforms are left out, so these shots don't meet them; Grenade adds that layer for
    /// itself.
    /// </summary>
    private static readonly LayerMask Obstacles = Layers.EnemyHurt | Layers.Ground;

    /// <summary>
    /// The hit effect given to a shot, such as Effect H, is itself a key here, so the two must be
    /// renamed together. The values are functions, so nothing is built until one is called, and
    /// each call gives a separate node.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } =
        new Dictionary<string, Func<Node>>
        {
            ["Bullet M"] = () => Shot("m", new BulletM(), GameContext.GUN_M, "Effect 1"),
            ["Bullet H"] = () => Shot("h", new BulletM(), GameContext.GUN_H, "Effect H"),
            ["Bullet H Plus"] = () => Shot("hPlus", new BulletM(), GameContext.GUN_H_PLUS, "Effect H Plus"),
            ["Bullet S"] = () => Shot("s", new BulletM(), GameContext.GUN_S, "Effect S"),
            ["Bullet S Plus"] = () => Shot("sPlus", new BulletM(), GameContext.GUN_S_PLUS, "Effect S Plus"),
            ["Bullet L"] = () => Shot("l", new BulletL(), GameContext.GUN_L, "Effect L"),
            ["Bullet L Plus"] = SplittingLaser,
            ["Bullet C"] = () => Rocket("c", GameContext.GUN_C, "Effect C"),
            ["Bullet C Plus"] = () => Rocket("cPlus", GameContext.GUN_C_PLUS, "Effect C Plus"),
            ["SmallMissile"] = () => Rocket("smallMissile", GameContext.GUN_C_PLUS, "Effect Plus"),
            ["Grenade"] = Grenade,
            ["BulletSkillMeii"] = () => Shot("skill", new BulletSkillMeii(), gun: 0, "Effect 1"),
            ["EffectSkillMeii"] = SkillBurst,
            ["EnergyOb"] = EnergyField,
            ["Effect 1"] = () => Impact("fx/impactM"),
            ["Effect H"] = () => Impact("fx/impactH"),
            ["Effect H Plus"] = () => Impact("fx/impactHPlus"),
            ["Effect S"] = () => Impact("fx/impactS"),
            ["Effect S Plus"] = () => Impact("fx/impactSPlus"),
            ["Effect L"] = () => Impact("fx/impactL"),
            ["Effect L Plus"] = () => Impact("fx/impactLPlus"),
            ["Effect F"] = () => Effect("fx/impactF"),
            ["Effect C"] = () => Effect("fx/impactC"),
            ["Effect C Plus"] = () => Effect("fx/impactCPlus"),
            ["Effect Plus"] = () => Impact("fx/impactPlus"),
            ["Explosion1"] = () => Effect("fx/explosion"),
            ["Explosion3"] = () => Effect("fx/explosionGround"),
            ["Explosion C"] = () => Effect("fx/explosionRocket"),
            ["ExplosionLarge"] = () => Effect("fx/explosionLarge"),
        };

    /// <summary>
    /// Pass a node when the bullet needs children made beforehand; otherwise a new one is made. The
    /// same node comes back, finished.
    /// </summary>
    private static Node Shot(string sprite, Bullet bullet, int gun, string hitEffect, Node? node = null)
    {
        node ??= new Node();
        node.AtDepth(Depths.Shots).WithSprite($"fx/shots/{sprite}");
        // The trigger is 0.4 long and shifted back by 0.1, so it spans -0.3 to 0.1 and mostly
        // trails the centre.
        node.AddTrigger(0.4f, 0.24f, x: -0.1f, layer: Layers.PlayerShot, meets: Obstacles);
        (bullet.bulletID, bullet.hitEffect) = (gun, hitEffect);
        // The ID and hit effect are set before this, so the bullet has them from the moment it
        // joins the node.
        node.Add(bullet);
        return node;
    }

    private static Node SplittingLaser()
    {
        var node = new Node();
        // Side 1 gives a point at y 0.1 turned 7 degrees, side -1 one at y -0.1 turned -7, so the
        // two halves part symmetrically.
        Node SplitPoint(int side) =>
            node.Adopt(new Node("Split point") { LocalPosition = new Vector2(0, 0.1f * side), LocalAngle = 7 * side });

        var split = node.Child("Split").Hidden();
        split.AddEffect("fx/split");
        var bolt = new BulletLPlus
        {
            bulletL1 = SplitPoint(1),
            bulletL2 = SplitPoint(-1),
            effectSplit = split,
        };
        return Shot("lPlus", bolt, GameContext.GUN_L_PLUS, "Effect L Plus", node);
    }

    private static Node Rocket(string sprite, int gun, string hitEffect)
    {
        var node = new Node();
        // Without gravity the rocket doesn't sink, and its path is left to HomingMissile.
        node.Add(new Body { GravityScale = 0 });
        var smoke = new ParticleStyle("fx/glow/smoke")
        {
            Rate = 60,
            Life = (0.25f, 0.4f),
            Speed = (0.1f, 0.5f),
            Scale = (0.22f, 0.32f),
            Growth = 2.4f,
            Spin = 120,
            Colours = [Palette.Fire, Palette.Paper.Faded(0.5f), Palette.Muted.Faded(0)],
        };
        node.Child("Exhaust", -0.35f).AtDepth(-1).Add(new Particles(smoke) { Looping = true });
        var rocket = new HomingMissile
        {
            posSpawnSmallMissile = node.Child("Split point", -0.9f),
            layerEnemy = Layers.EnemyHurt,
            layerTarget = Layers.AimPoint,
        };
        return Shot(sprite, rocket, gun, hitEffect, node);
    }

    private static Node Grenade()
    {
        var node = new Node().AtDepth(Depths.Shots);
        var look = node.Child("Look").WithSprite("fx/shots/grenade");
        // It turns the look alone, one round in half a second, so the trigger and the body keep
        // their angle.
        look.TurnTo(-360, 0.5f).Eased(Ease.Linear).Looped();
        node.AddTrigger(0.3f, 0.2f, layer: Layers.PlayerShot, meets: Obstacles | Layers.OneWay);

        // Together these land it about four and a half units away, well ahead of a runner.
        node.Add(new Body { Mass = 0.27f, GravityScale = 3.8f });
        node.Add(new WhenShown(Sounds.Of("lob")));
        node.Add(new Bomb { damage = GrenadeDamage, layerEnemy = Layers.EnemyHurt });
        return node;
    }

    private static Node SkillBurst()
    {
        var node = new Node().AtDepth(Depths.Effects);
        node.AddEffect("fx/skillBurst");
        node.Add(new EffectSkill());
        return node;
    }

    private static Node EnergyField()
    {
        var node = new Node().AtDepth(Depths.Shots - 1);
        node.AddTrigger(1, 1, layer: Layers.PlayerShot, meets: Layers.EnemyHurt);
        var look = node.Child("Look");
        look.AddEffect("fx/energyField", loop: true);
        // The inner Add runs first, so SkillMeii is on the node before the look that takes it is
        // made.
        look.Add(new EnergyFieldLook(node.Add(new SkillMeii())));
        return node;
    }

    private static Node Impact(Rig rig)
    {
        var node = Effect(rig);
        // Add returns the component, and its Node leads back to the effect.
        return node.Add(new WhenShown(node.SoundInView("impact"))).Node;
    }

    private static Node Effect(Rig rig)
    {
        var node = new Node().AtDepth(Depths.Effects);
        var explosion = node.Add(new Explosion());
        node.AddEffect(rig).AnimationCompleted += _ =>
        {
            // Whoever spawns it may resize it for that once.
            node.LocalScale = Vector2.One;
            // The scale is reset before this, since afterwards the node may be spawned again from
            // the pool.
            explosion.DespawEffect();
        };
        return node;
    }
}
