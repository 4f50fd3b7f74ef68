/*
 * Builds the gun side of a hero: the muzzle nodes, the shooting and weapon-changing components,
 * and the auto-aim with its guide lines. Body calls AddGun first and AddAiming second, because the
 * aiming reads the muzzle group and bullet node that AddGun stores in hero.playerShooting. AddGun
 * in turn expects animPlayer and playerMovement to be set on the controller already. Muzzle
 * positions come from one table, worked out for two gun heights.
 */
namespace Rustfall.Content;

public static partial class Heroes
{
    /// <summary>A shot's centre appears this far ahead of the barrel, so that its tail doesn't cover the gun.</summary>
    private const float MuzzleLead = 0.25f;
    /// <summary>
    /// It takes the place of GunHeight in the lying muzzles, which keep their x and drop from 1 to
    /// 0.25.
    /// </summary>
    private const float LyingGunHeight = 0.25f;
    private const float AimLineReach = 10;

    /// <summary>The two lines must be too close together for an aim point to slip between them.</summary>
    private const float AimLineSlack = 0.24f;

    /// <summary>
    /// Degrees from the barrel line, 8 apart. AddGun makes one spread point per entry in this
    /// order, so a sixth angle gives a sixth point.
    /// </summary>
    private static readonly float[] SpreadAngles = [16, 8, 0, -8, -16];
    private static readonly MuzzleOffsets StandingMuzzles = MuzzlesAt(GunHeight);

    /// <summary>The barrel tips as the guns are drawn.</summary>
    private static MuzzleOffsets MuzzlesAt(float height) =>
        new(
            posBulletGunM: new(1.09f + MuzzleLead, height),
            posBulletGunC: new(1.01f + MuzzleLead, height),
            posBulletGunF: new(1.01f + MuzzleLead, height),
            posBulletGunL: new(1.2f + MuzzleLead, height),
            posBulletGunS: new(0.96f + MuzzleLead, height)
        );

    private static void AddGun(PlayerController hero)
    {
        // The group sits at standing gun height, and the muzzle, the spread and the flash are its
        // children, so moving it carries them along.
        var group = hero.Node.Child("Muzzles", 0, GunHeight);
        var muzzle = group.Child("Muzzle");
        var spread = group.Child("Spread");
        var gun = hero.playerShooting = hero.Node.Add(
            new PlayerShooting
            {
                skeletonAnimationPlayer = hero.animPlayer,
                playerMovement = hero.playerMovement,
                groupPosBullet = group,
                posBullet = muzzle,
                posBulletS = spread,
                arrPosBulletS =
                [
                    .. SpreadAngles.Select(angle => spread.Adopt(new Node("Point") { LocalAngle = angle })),
                ],
                e1 = muzzle.Child("Top"),
                e2 = muzzle.Child("Bottom"),
                arrPosE1E2 = [new(0.04f, -0.04f), new(0.09f, -0.09f)],
                // It stays at gun M's barrel tip while the character stands.
                effectSpawBullet = group
                    .Child("Flash", StandingMuzzles.posBulletGunM.X - MuzzleLead)
                    .AtDepth(2)
                    .Hidden(),
                flashSetback = MuzzleLead,
                lyingMuzzles = MuzzlesAt(LyingGunHeight),
                bulletF = Flame.AddTo(muzzle.Child("Flame", -MuzzleLead).AtDepth(2).Hidden()),
            }
        );
        gun.Fired += gun.effectSpawBullet.Add(new MuzzleFlash()).Flare;

        hero.changeWeapon = gun.changeWeapons = hero.animPlayer.Node.Add(
            new ChangeWeapons
            {
                slot = "gun",
                slot2 = "gun2",
                sprSuperGun = "heroes/stageGuns/super",
                arrSprGuns = [.. Enum.GetValues<GunFamily>().Select(SpritesOf)],
                standingMuzzles = StandingMuzzles,
                playerShooting = gun,
                posSpawBullet = muzzle,
                posBulletS = spread,
                groupPosSpawBullet = group,
            }
        );
    }

    private static ChangeWeapons.SpriteGun SpritesOf(GunFamily family)
    {
        // M has a single look, so both its places hold heroes/stageGuns/m; another family adds
        // Plus to its lower-case name for the second.
        var name = $"heroes/stageGuns/{family.ToString().ToLowerInvariant()}";
        return new(name, family == GunFamily.M ? name : name + "Plus");
    }

    private static void AddAiming(PlayerController hero)
    {
        var group = hero.playerShooting.groupPosBullet;
        hero.autoFire = hero.Node.Add(
            new AutoFire { transformPlayer = hero.positionPlayer, layerEnemy = Layers.AimPoint }
        );
        // Comes after autoFire is set, since it takes that component. The upper pair runs from (0,
        // 0.24) to (10, 0.24) in the group and the lower pair mirrors it, which leaves a band 0.48
        // high.
        hero.drawLine = hero.Node.Add(
            new DrawLine
            {
                objLine = hero.playerShooting.posBullet.Child("Aim line").WithSprite("fx/shots/aimLine").Hidden(),
                posStart = group.Child("Upper start", 0, AimLineSlack),
                posEnd = group.Child("Upper end", AimLineReach, AimLineSlack),
                posStart2 = group.Child("Lower start", 0, -AimLineSlack),
                posEnd2 = group.Child("Lower end", AimLineReach, -AimLineSlack),
                layerEnemy = Layers.AimPoint,
                autoFire = hero.autoFire,
            }
        );
    }
}
