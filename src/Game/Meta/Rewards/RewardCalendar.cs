namespace Rustfall.Game;

/// <summary>What the timed rewards need to know about the time that passed without them.</summary>
internal static class RewardCalendar
{
    /// <summary>Since the app was last left on a run's first visit to home, and since home was on the later ones.</summary>
    public static float SecondsAway(DateTime now, ref bool isFirstVisit)
    {
        if (!isFirstVisit)
            return (float)(now - ReadOrStart(PlayerPrefContext.LAST_TIME_IN_SCENE_HOME)).TotalSeconds;
        isFirstVisit = false;
        return SecondsSinceAppLeft(now);
    }

    public static float SecondsSinceAppLeft(DateTime now) =>
        (float)(now - (TimeText.Read(CacheGame.GetTimeQuitGame()) ?? now)).TotalSeconds;

    public static bool IsNewDay(DateTime now, string dayStartKey)
    {
        if ((now - ReadOrStart(dayStartKey)).TotalDays < 1)
            return false;
        Log.Write("new day has come");
        return true;
    }

    /// <summary>Stores one more reward taken. A day lasts 24 hours from its first.</summary>
    public static void CountOne(ref int count, string countKey, string dayStartKey)
    {
        if (count++ == 0)
            TimeText.SaveNow(dayStartKey);
        Prefs.SetInt(countKey, count);
    }

    private static DateTime ReadOrStart(string key)
    {
        if (TimeText.Load(key) == null)
            TimeText.SaveNow(key);
        return TimeText.Load(key) ?? default;
    }
}
