/*
 * Lists the daily missions, with Kind turning each one's rows of text, goal and coins into a
 * record. All makes new arrays at each call, and AddProgressKeepers wraps each record in a
 * DailyMission in the same order. The count in a text and the goal beside it are separate values,
 * so 50 enemies has to be changed in both places. Where there are several rows the reward rises
 * from first to last, except in Endurance, which starts with its strictest row: 10% pays 500 and
 * 60% pays 200.
 */
using static Rustfall.Game.DailyMissionContext;

namespace Rustfall.Content;

/// <summary>The daily missions. A day's three pay about as much as one stage does.</summary>
public static class MissionRecords
{
    /// <summary>Fresh records, in the order of their kinds.</summary>
    public static DailyMission.DataDailyMission[] All() =>
        [
            Kind(
                DAILY_MISSION_EXTERMINATE,
                "Exterminate",
                ("Destroy 50 enemies in stages you win", 50, 250),
                ("Destroy 100 enemies in stages you win", 100, 400),
                ("Destroy 160 enemies in stages you win", 160, 600)
            ),
            Kind(
                DAILY_MISSION_CLEARRANCE,
                "Clearance",
                ("Win 3 stages on Normal", 3, 350),
                ("Win 2 stages on Hard", 2, 500),
                ("Win a stage on Hell", 1, 700)
            ),
            Kind(DAILY_MISSION_WEAPONMASTERY, "Weapon Mastery", ("Buy an upgrade for a gun or a character", 1, 250)),
            Kind(
                DAILY_MISSION_KILLBOSS,
                "Giant Slayer",
                ("Defeat a chapter's last boss on Normal", 1, 400),
                ("Defeat a chapter's last boss on Hard", 1, 650),
                ("Defeat a chapter's last boss on Hell", 1, 900)
            ),
            Kind(
                DAILY_MISSION_EDURANCE,
                "Endurance",
                ("Win a stage losing at most 10% of your health", 1, 500),
                ("Win a stage losing at most 50% of your health", 1, 300),
                ("Win a stage losing at most 60% of your health", 1, 200)
            ),
            Kind(DAILY_MISSION_DOUBLEFUN, "Double Fun", ("Open a supply crate", 1, 200)),
            Kind(DAILY_MISSION_GRENADE, "Fire in the Hole", ("Throw 4 grenades, then win a stage", 4, 400)),
            Kind(DAILY_MISSION_SKILL, "Special Delivery", ("Use your skill 6 times, then win a stage", 6, 300)),
        ];

    /// <summary>
    /// Splits the rows into parallel arrays, so an index means the same quest in all of them.
    /// Progress and gems start as zeros of the same length, and the payout is in coins alone. The
    /// first mission's second row becomes description[1], with goal 100 and 400 coins.
    /// </summary>
    private static DailyMission.DataDailyMission Kind(
        int kind,
        string title,
        params (string Text, int Goal, int Coins)[] rows
    ) =>
        new()
        {
            idDailyMission = kind,
            numberQuest = rows.Length,
            titleDailyMission = title,
            description = [.. rows.Select(row => row.Text)],
            progress = new int[rows.Length],
            progressed = [.. rows.Select(row => row.Goal)],
            rewardCoin = [.. rows.Select(row => row.Coins)],
            rewardGem = new int[rows.Length],
            numberDailyMission = kind,
        };
}
