namespace Rustfall.Game;

/// <summary>How far each gun's muzzles turn in the sectors 15 to 90 and then 345 down to 270.</summary>
public static class PosSpawBullet
{
    /// <summary>The sector straight ahead, which comes after those of the tables.</summary>
    public const int Level = 12;

    public static readonly float[] posGunM = [15, 30, 45, 60, 75, 90, 345, 330, 315, 300, 288.76f, 270];
    public static readonly float[] posGunL = posGunM;
    public static readonly float[] posGunLPlus = posGunM;
    public static readonly float[] posGunS = posGunM;
    public static readonly float[] posGunF = posGunM;
    public static readonly float[] posGunFPlus = posGunM;
    public static readonly float[] posGunC = posGunM;

    public static float[]? For(int gun) =>
        gun switch
        {
            GameContext.GUN_M or GameContext.GUN_H or GameContext.GUN_H_PLUS => posGunM,
            GameContext.GUN_S or GameContext.GUN_S_PLUS => posGunS,
            GameContext.GUN_F => posGunF,
            GameContext.GUN_F_PLUS => posGunFPlus,
            GameContext.GUN_C or GameContext.GUN_C_PLUS => posGunC,
            GameContext.GUN_L => posGunL,
            GameContext.GUN_L_PLUS => posGunLPlus,
            _ => null,
        };
}
