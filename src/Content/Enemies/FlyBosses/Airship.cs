/*
 * Assembles the parts that the flying bosses share around a Site node, the middle of the arena's
 * floor. The constructor makes the hidden ship, its rig, the shot pools and the starter that
 * brings it in; callers may then add wings and music, and Fit wires a boss's rules to all of it.
 * Showing the ship's node is what sets the fight going: it makes the camera hold the arena and
 * runs whatever else was hung on it with WhenShown.
 */
namespace Rustfall.Content;

/// <summary>Puts together what both flying bosses have: the arena, the rig, the lasers, the gun and the sounds.</summary>
internal sealed class Airship
{
    private const int SmallLaserDamage = 16;
    private const int BigLaserDamage = 26;
    private const int Coins = 18;

    /// <summary>It turns this far from a wall, which leaves the corners safe from the big laser.</summary>
    private const float WallDistance = 3.2f;

    private readonly Placement placed;
    private readonly BossBar bar;
    private readonly string aimBone;

    public Airship(Placement placed, string kind, string name, float hover, string aimBone)
    {
        (this.placed, this.aimBone) = (placed, aimBone);
        // The bar belongs to the stage and not to Site; Fit later hands its root and segments to
        // the boss.
        bar = BossBar.AddTo(placed.Stage, name, kind);
        // Must exist before AddStarter, which refers to it. It stays hidden until the fight
        // begins.
        Node = Site.Child(name, 0, hover).AtDepth(Depths.Bosses).Hidden();
        Rig = Node.AddRig($"bosses/{kind}");
        Site.AddFlyBossPools();
        AddStarter();

        Rig.On("shake", () => CameraManager.current.ShakeExplosion());
        Rig.On("boom", Sounds.Of("explosion"));
        Rig.On("missile", Sounds.Of("gunH"));
        Rig.Voiced("sqIntro", "sqWeaponSwitch", "hhMegaflare", "sqDead");
    }

    /// <summary>The middle of the arena's floor.</summary>
    public Node Site { get; } = new("Fly boss arena");
    public Node Node { get; }
    public Skeleton Rig { get; }

    /// <summary>
    /// Adds a hurt box that moves with a bone and names the ship's node as the parent for the
    /// damage it takes.
    /// </summary>
    public void AddWing(string bone)
    {
        var wing = Rig.Follow(bone);
        wing.AddHurtBox(1.6f, 0.8f);
        wing.Add(new BoneTakeDamageEnemy { parentObj = Node });
    }

    /// <summary>
    /// Starts the music when the ship appears, not when the stage is built.
    /// </summary>
    public void PlayMusic(AudioClip clip) => Node.Add(new WhenShown(() => MusicManager.current.PlayClip(clip)));

    /// <summary>
    /// Fills in the fields common to the bosses and adds the rules to the ship last, when their
    /// nodes are in place. Values set by the caller's initializer survive unless they are assigned
    /// here too, as the coins are.
    /// </summary>
    public T Fit<T>(T boss)
        where T : FlyBossGeneral
    {
        (boss.uiGame, boss.parenthealthBar, boss.listHealthBoss) = (placed.Stage.Hud, bar.Root, bar.Segments);
        (boss.stSpawCoin, boss.numberCoin) = (true, Coins);
        // Hidden at first, so the auto-aim has no target on the ship until this node is switched
        // on.
        boss.targetEnemy = Rig.Follow(aimBone).AddAimPoint(width: 3).Hidden();

        boss.layerWall = Layers.Boundary;
        // The probes are children of the ship and travel with it, 3.2 to either side.
        boss.posCheckwall1 = Node.Child("Left probe", -WallDistance);
        boss.posCheckwall2 = Node.Child("Right probe", WallDistance);

        (boss.fireSmallLeft, boss.damageLeft) = AddLaser("laserL", "small", 2.1f, 0.25f, SmallLaserDamage, "sqLazer");
        (boss.fireSmallRight, boss.damageRight) = AddLaser("laserR", "small", 2.1f, 0.25f, SmallLaserDamage, null);
        (boss.fireBig, boss.damageBig) = AddLaser("bigLaser", "big", 3, 0.8f, BigLaserDamage, "hhStorm");

        // The first of the rockets' spots is never used, so it lies outside: the rain then reaches both corners.
        var arena = Arena.Around(Vector2.Zero);
        // The arena was taken around zero because children of Site need local offsets. AddStarter
        // uses placed.At instead, since the camera works in world positions.
        boss.boundaryLeft = Site.Child("Left of the rain", arena.Left - 0.9f);
        boss.boundaryRight = Site.Child("Right of the rain", arena.Right - 0.6f);
        boss.posSpawBullet = Site.Child("Top of the rain", 0, arena.Top + 1);
        (boss.timeSpawRocket, boss.timeRateSpaw) = (1.2f, 0.4f);

        AddGun(boss);
        return Node.Add(boss);
    }

    private void AddStarter()
    {
        // Where the view, looking ahead, has just come wholly inside the arena.
        var x = placed.Flag("fromRight") ? StageCamera.LookAhead : -StageCamera.LookAhead;
        // The gate is moved under Site, so its x can be set relative to the middle of the arena.
        var starter = Site.Adopt(placed.Gate("Boss"));
        starter.LocalX = x;
        starter.Add(new CheckActiveFlyBoss { boss = Node, uiGame = placed.Stage.Hud });
        Node.Add(
            new WhenShown(() =>
            {
                StageCamera.current.Hold(Arena.Around(placed.At));
                UIGameScreenManager.current.DeactiveObjGo();
            })
        );
    }

    /// <summary>The beam is a thin warning line for as long as its damage box is off.</summary>
    private (Node Beam, Node Box) AddLaser(
        string bone,
        string size,
        float length,
        float width,
        int damage,
        string? sound
    )
    {
        var emitter = Rig.Follow(bone);
        // A sibling of the beam and not its child, so the warning can show while the damage is
        // still off.
        var box = emitter.Child("Damage").Hidden();
        // Shifted by half its length so that it starts at the emitter: a beam of 2.1 is centred at
        // 1.05 and covers 0 to 2.1.
        box.AddDangerBox(length, width, x: length / 2);
        box.Add(new AttackBoxEnemy { damageStart = damage });
        // Sounds when the damage begins, not at the warning. The right small laser passes null, so
        // the pair is heard once.
        if (sound != null)
            box.Add(new WhenShown(Sounds.Of(sound)));

        var beam = emitter.Child("Beam").AtDepth(Depths.Shots).Hidden();
        var rig = beam.AddRig($"bosses/{size}-laser", "warn");
        // The look follows the damage box, so the boss only has to switch the two nodes on and
        // off.
        beam.Add(new Watch(() => box.Active, burns => rig.Play(0, burns ? "play" : "warn", loop: true)));
        return (beam, box);
    }

    private void AddGun(FlyBossGeneral boss)
    {
        // An undrawn node for the boss to aim; AirshipGun reads its local angle and turns the
        // drawn bone after it.
        boss.gun = Rig.Follow("gunRest").Child("Gun");
        boss.posBullet = Rig.Follow("muzzle");
        boss.expBullet = boss.posBullet.AddEffectOnce("fx/flashEnemy", "hhCanon").AtDepth(Depths.Effects);
        // Recoil has a track of its own, because AirshipGun reads the animation on the gun's track
        // to tell whether the boss is firing.
        boss.expBullet.Add(new WhenShown(() => Rig.Play(AirshipGun.RecoilTrack, "recoil", loop: false)));
        (boss.rotateSpeed, boss.xScaleBullet) = (6, 1);
        Node.Add(new AirshipGun(boss, Rig));
    }
}
