namespace Rustfall.Content;

/// <summary>
/// The widest values a stage file may hold. They leave room for any stage we would make, and stop a slip of the
/// keyboard, such as a count of a billion, before it costs memory or time.
/// </summary>
public static class StageLimits
{
    /// <summary>No number in a stage lies further out: the longest stage is about 230 units, a minute's run.</summary>
    public const float Farthest = 2000;

    public const int MostInTurn = 50;

    /// <summary>Seconds between the enemies of a turn; 0 brings them all at once.</summary>
    public const float MostInterval = 30;

    /// <summary>Five minutes into a fight.</summary>
    public const float MostTurnTime = 300;

    /// <summary>Multiplies a kind's or a boss's health.</summary>
    public const float LeastHealthShare = 0.05f;
    public const float MostHealthShare = 50;

    /// <summary>Over a way's floor: the view is 9 high.</summary>
    public const float MostSpawnHeight = 9;

    public const float MostWayWidth = 10 * Arena.OneView;

    /// <summary>Of a row of props or placed things.</summary>
    public const int MostRepeats = 100;

    /// <summary>For the timings of traps and platforms, in seconds.</summary>
    public const float LeastTiming = 0.1f;
    public const float MostTiming = 60;
    public const float MostWait = 600;

    public const float LeastSpeed = 0.1f;
    public const float MostSpeed = 20;
    public const float LeastReach = 0.5f;
    public const float MostReach = 50;
    public const float MostAngle = 360;
    public const float MostSpin = 3600;
    public const float MostBob = 5;
    public const float LeastScale = 0.05f;
    public const float MostScale = 20;
    public const float MostGlow = 50;
    public const int MostRounds = 10_000;
    public const int MostCoins = 1000;
    public const int MostPrice = 100_000;
    public const int MostTowerHealth = 100_000;
    public const int MostFloors = 50;

    /// <summary>A carrier's chance may start below 0, so that only the raise after each retry can send it.</summary>
    public const int LeastCarrierChance = -100;
    public const int MostChance = 100;
}
