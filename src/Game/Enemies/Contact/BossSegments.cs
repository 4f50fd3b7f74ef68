namespace Rustfall.Game;

/// <summary>The segments of a boss's health bar, lowest first.</summary>
public static class BossSegments
{
    /// <summary>Switches off those above a share of its health. None ever comes back.</summary>
    public static void Show(Node[] segments, float share)
    {
        for (var i = 0; i < segments.Length; i++)
        {
            if ((float)i / segments.Length >= share)
                segments[i].Active = false;
        }
    }
}
