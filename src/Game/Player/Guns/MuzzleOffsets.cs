namespace Rustfall.Game;

/// <summary>Where each gun's shots leave in one stance: x along the barrel, y the barrel's height above the feet.</summary>
public sealed record MuzzleOffsets(
    Vector2 posBulletGunM,
    Vector2 posBulletGunC,
    Vector2 posBulletGunF,
    Vector2 posBulletGunL,
    Vector2 posBulletGunS
)
{
    public static readonly MuzzleOffsets Standing = new(
        new(1.6f, 1),
        new(1.25f, 1),
        new(1.12f, 1),
        new(1.7f, 0.98f),
        new(1.1f, 1.02f)
    );

    public static readonly MuzzleOffsets Lying = new(
        new(1.6f, 0.25f),
        new(1.6f, 0.22f),
        new(1.1f, 0.3f),
        new(1.6f, 0.2f),
        new(1.6f, 0.25f)
    );

    public Vector2 this[GunFamily family] =>
        family switch
        {
            GunFamily.C => posBulletGunC,
            GunFamily.F => posBulletGunF,
            GunFamily.L => posBulletGunL,
            GunFamily.S => posBulletGunS,
            _ => posBulletGunM,
        };
}
