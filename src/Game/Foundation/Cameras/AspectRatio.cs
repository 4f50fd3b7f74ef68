namespace Rustfall.Game;

public static class AspectRatio
{
    private static readonly Vector2 Standard = new(16, 9);

    /// <summary>The smallest whole numbers close to x by y. A screen with no area counts as 16 by 9.</summary>
    public static Vector2 GetAspectRatio(int x, int y)
    {
        if (x <= 0 || y <= 0)
            return Standard;

        var ratio = (float)x / y;
        for (var height = 1; height < y; height++)
        {
            var width = MathF.Round(ratio * height, 2);
            if (width == MathF.Round(width))
                return new Vector2(width, height);
        }
        return new Vector2(x, y);
    }
}
