namespace Rustfall.Game;

/// <summary>How towers and bosses show a hit.</summary>
public static class HitTint
{
    private const float Seconds = 0.2f;

    /// <summary>Pale, because under steady fire it is nearly always on.</summary>
    private static readonly Tint Red = Tint.Hex(0xffb8b8);

    public static void Show(Component enemy, Skeleton skeleton, Action setColorWhite)
    {
        skeleton.Tint = Red;
        enemy.After(Seconds, setColorWhite);
    }
}
