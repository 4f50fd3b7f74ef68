namespace Rustfall.Playtest;

/// <summary>Tells whether play is getting anywhere: new ground, a kill or a new GO arrow.</summary>
public sealed class Headway
{
    private const float CellSize = 2;

    private readonly HashSet<(int, int)> visited = [];
    private (int Kills, int Arrows) score;
    private float gainedAt = Time.Now;
    private float busyAt = Time.Now;

    /// <summary>Seconds since the last gain.</summary>
    public float StalledSeconds => Time.Now - gainedAt;

    /// <summary>Seconds since the last gain or clear shot.</summary>
    public float IdleSeconds => Time.Now - busyAt;

    public bool HasBeen(Vector2 feet) => visited.Contains(CellOf(feet));

    /// <param name="kills">How many enemies it has seen go down.</param>
    /// <param name="arrows">How many GO arrows have come up.</param>
    public void Note(Vector2 feet, bool isHitting, int kills, int arrows)
    {
        var now = (kills, arrows);
        if (visited.Add(CellOf(feet)) || now != score)
            (score, gainedAt, busyAt) = (now, Time.Now, Time.Now);
        if (isHitting)
            busyAt = Time.Now;
    }

    private static (int, int) CellOf(Vector2 feet) => ((int)(feet.X / CellSize), (int)(feet.Y / CellSize));
}
