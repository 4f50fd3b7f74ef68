/*
 * Puts a gun family in the character's hands. The ChangeGun methods end in Take, which picks the
 * plain or Plus variant, writes its id to GameContext.currentGun, sets the fire interval, moves
 * the muzzles and attaches the sprite. That id is shared state: OnStart takes up whatever gun it
 * already names, and PlayerShooting reads it again for every shot. Muzzle offsets depend on the
 * stance in playerShooting.playerMovement, so both references must be set before a gun is taken.
 */
using static Rustfall.Game.PlayerShooting.PositionE1E2;

namespace Rustfall.Game;

/// <summary>Takes a gun in hand: its picture, its id, its fire interval and its muzzle.</summary>
public sealed class ChangeWeapons : Component
{
    public required string slot;
    public required string slot2;
    public required Sprite sprSuperGun;

    /// <summary>In the order of <see cref="GunFamily"/>.</summary>
    public required SpriteGun[] arrSprGuns;
    public required PlayerShooting playerShooting;

    /// <summary>The gun's muzzles and their group, which the gun in hand moves; the same nodes as the shooting's.</summary>
    public required Node posSpawBullet;
    public required Node posBulletS;
    public required Node groupPosSpawBullet;
    public MuzzleOffsets standingMuzzles = MuzzleOffsets.Standing;

    /// <summary>
    /// Both ids of a family give the same value. An id outside the list gives null, on which
    /// ChangeGun and SetDefaulPosBullet leave everything as it was.
    /// </summary>
    public static GunFamily? FamilyOf(int gun) =>
        gun switch
        {
            GameContext.GUN_M => GunFamily.M,
            GameContext.GUN_S or GameContext.GUN_S_PLUS => GunFamily.S,
            GameContext.GUN_F or GameContext.GUN_F_PLUS => GunFamily.F,
            GameContext.GUN_C or GameContext.GUN_C_PLUS => GunFamily.C,
            GameContext.GUN_L or GameContext.GUN_L_PLUS => GunFamily.L,
            GameContext.GUN_H or GameContext.GUN_H_PLUS => GunFamily.H,
            _ => null,
        };

    /// <summary>
    /// Reads the unlock flag alone, so the try room's loan of Plus guns doesn't count here; M and
    /// unknown ids give false.
    /// </summary>
    public static bool OwnsPlus(int gun) => FamilyOf(gun) is { } family && VariantsOf(family).OwnsPlus;

    public void ChangeGun()
    {
        if (FamilyOf(GameContext.currentGun) is { } family)
            Take(family);
    }

    public void ChangeGunM() => Take(GunFamily.M);

    public void ChangeGunS() => Take(GunFamily.S);

    public void ChangeGunF() => Take(GunFamily.F);

    public void ChangeGunC() => Take(GunFamily.C);

    public void ChangeGunL() => Take(GunFamily.L);

    public void ChangeGunH() => Take(GunFamily.H);

    /// <summary>
    /// Changes only the look in the first slot and the muzzles, which borrow L's offsets;
    /// currentGun and the fire interval stay those of the gun held before.
    /// </summary>
    public void ChangeSuperGun()
    {
        PlaceMuzzles(GunFamily.L);
        Node.Get<Skeleton>().Attach(slot, sprSuperGun);
    }

    /// <summary>Moves the muzzles alone: the flash stays where the shooting put it.</summary>
    public void SetPositionBullet(Vector2 _pos)
    {
        groupPosSpawBullet.LocalPosition = new Vector2(0, _pos.Y);
        posSpawBullet.LocalPosition = posBulletS.LocalPosition = new Vector2(_pos.X, 0);
    }

    public void SetDefaulPosBullet()
    {
        if (FamilyOf(GameContext.currentGun) is { } family)
            SetPositionBullet(standingMuzzles[family]);
    }

    protected override void OnStart() => ChangeGun();

    /// <summary>The flame gun keeps its id in both looks: the flame itself knows when it is the stronger one.</summary>
    private static (int Gun, int PlusGun, bool OwnsPlus) VariantsOf(GunFamily family) =>
        family switch
        {
            GunFamily.S => (GameContext.GUN_S, GameContext.GUN_S_PLUS, GameContext.isUnlockGunSPlus),
            GunFamily.F => (GameContext.GUN_F, GameContext.GUN_F, GameContext.isUnlockGunFPlus),
            GunFamily.C => (GameContext.GUN_C, GameContext.GUN_C_PLUS, GameContext.isUnlockGunCPlus),
            GunFamily.L => (GameContext.GUN_L, GameContext.GUN_L_PLUS, GameContext.isUnlockGunLPlus),
            GunFamily.H => (GameContext.GUN_H, GameContext.GUN_H_PLUS, GameContext.isUnlockGunHPlus),
            _ => (GameContext.GUN_M, GameContext.GUN_M, false),
        };

    /// <summary>
    /// currentGun must be written before the fire rate is looked up by it. F skips the lookup
    /// because SpawBulletF burns without consulting the interval.
    /// </summary>
    private void Take(GunFamily family)
    {
        var (gun, plusGun, ownsPlus) = VariantsOf(family);
        var plus = family != GunFamily.M && (ownsPlus || GameContext.isTryRoom);
        GameContext.currentGun = plus ? plusGun : gun;
        if (family != GunFamily.F)
            playerShooting.fireRate = GunConfig.Of(GameContext.currentGun).FireRate;

        PlaceMuzzles(family);
        // Only M and H fire from the stretch between e1 and e2. The index is GunName's, 0 for M
        // and 1 for H, not GunFamily's, where they are 3 and 5.
        if (family is GunFamily.M or GunFamily.H)
            playerShooting.SetPosE1E2((int)(family == GunFamily.M ? GunName.Gun_M : GunName.Gun_H));

        var sprites = arrSprGuns[(int)family];
        var sprite = plus ? sprites.sprGunPlus : sprites.sprGun;
        var skeleton = Node.Get<Skeleton>();
        skeleton.Attach(slot, sprite);
        if (family != GunFamily.M)
            skeleton.Attach(slot2, sprite);
    }

    /// <summary>
    /// H has no offsets of its own and falls back to M's: (1.6, 1) standing and (1.6, 0.25) lying.
    /// </summary>
    private void PlaceMuzzles(GunFamily family) =>
        SetPositionBullet(
            (playerShooting.playerMovement.isLay ? playerShooting.lyingMuzzles : standingMuzzles)[family]
        );

    public readonly record struct SpriteGun(Sprite sprGun, Sprite sprGunPlus);
}
