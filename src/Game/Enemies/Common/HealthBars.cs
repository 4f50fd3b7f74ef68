namespace Rustfall.Game;

public static class HealthBars
{
    /// <summary>Brings out the small bar over an enemy, filled to a share of its health.</summary>
    public static void Show(Node? bar, Node? fill, float share)
    {
        bar?.Active = true;
        fill?.ScaleX = share;
    }

    /// <summary>Switches off a boss's segments, listed lowest first, above a share of its health.</summary>
    public static void Show(Node[] segments, float share)
    {
        for (var i = 0; i < segments.Length; i++)
        {
            if ((float)i / segments.Length >= share)
                segments[i].Active = false;
        }
    }
}
