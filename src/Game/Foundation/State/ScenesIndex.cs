namespace Rustfall.Game;

/// <summary>Scene numbers. The stages follow one another, so stage n is scene n + 3.</summary>
public static class ScenesIndex
{
    public const int HOME = 2;
    public const int STAGE1 = 4;
    public const int STAGE2 = 5;
    public const int STAGE3 = 6;
    public const int STAGE4 = 7;
    public const int STAGE5_BOSS = 8;
    public const int STAGE6 = 9;
    public const int STAGE7 = 10;
    public const int STAGE8 = 11;
    public const int STAGE9 = 12;
    public const int STAGE10_BOSS = 13;
    public const int STAGE11 = 14;
    public const int STAGE12 = 15;
    public const int STAGE13 = 16;
    public const int STAGE14 = 17;
    public const int STAGE15_BOSS = 18;

    /// <summary>The scene that the loading screen loads next.</summary>
    public static int sceneIndex;

    public static int OfStage(int stage) => STAGE1 + stage - 1;
}
