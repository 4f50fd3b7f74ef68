/*
 * Keeps one row per gun, seeded with defaults so that stats can be read before loading. Setters
 * ignore unknown gun numbers, while Of expects a valid one.
 */
namespace Rustfall.Game;

/// <summary>What every gun does right now. The data loader fills it, and upgrades change it.</summary>
public static partial class GunConfig
{
    /// <summary>
    /// The second argument of Range is a count, which equals the last gun number only because
    /// numbering starts at 1.
    /// </summary>
    private static readonly GunStats[] Stats =
    [
        .. Enumerable.Range(GameContext.GUN_M, GameContext.GUN_C_PLUS).Select(BeforeLoading),
    ];

    public static bool IsGun(int gunID) => gunID is >= GameContext.GUN_M and <= GameContext.GUN_C_PLUS;

    public static ref GunStats Of(int gunID) => ref Stats[gunID - GameContext.GUN_M];

    public static void SetGun(int GunID, float fireRate, float speedBullet, int damage)
    {
        // A new GunStats starts with Ammo 1, so the present count is carried over.
        if (IsGun(GunID))
            Of(GunID) = new GunStats(fireRate, speedBullet, damage) { Ammo = Of(GunID).Ammo };
    }

    public static void SetAmmo(int gunID, int ammo)
    {
        if (IsGun(gunID) && gunID != GameContext.GUN_M)
            Of(gunID).Ammo = ammo;
    }

    private static GunStats BeforeLoading(int gunID) =>
        gunID switch
        {
            GameContext.GUN_F => new GunStats(0.2f, 0, 2),
            GameContext.GUN_H_PLUS => new GunStats(0.1f, 3, 4),
            _ => new GunStats(0.2f, 3, 2),
        };
}
