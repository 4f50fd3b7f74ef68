namespace Rustfall.Game;

/// <summary>The streak of daily gifts, and its keys.</summary>
public static class DailyGift
{
    public const int DaysInWeek = 7;

    public const string stringNumberDayReceived = "stringDayReceived";
    public const string stringDayEnd = "stringDayEnd";
    public const string stringStReceived = "stringStReceived";

    /// <summary>1 while the last day counted has not been collected, so that another visit doesn't count it again.</summary>
    public const string stringDayWaiting = "stringDayWaiting";

    /// <summary>Days of the streak counted so far, the one on offer included.</summary>
    public static int numberDayReceived;

    /// <summary>1 once the first gift has been offered.</summary>
    public static int stReceived;
}
