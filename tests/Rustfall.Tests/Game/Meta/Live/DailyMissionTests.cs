/*
 * Checks how daily missions are drawn, advanced, reset and paid. A set is three slots in Prefs,
 * each holding a kind and a row, where the row is an index into that kind's progress array. Random
 * sets are checked for their rules only; tests that need a known reward write the slots with
 * SetMissions. Progress is fed through the manager or the counters in GameContext and
 * DailyMissionContext.
 */
using static Rustfall.Game.DailyMissionContext;
using static Rustfall.Tests.LivePlay;

namespace Rustfall.Tests;

public class DailyMissionTests
{
    private static DailyMissionManager Missions => DailyMissionManager.current;

    [Fact]
    public void A_set_has_three_different_kinds_of_all_but_double_fun()
    {
        AtHome();
        var seen = new SortedSet<int>();
        for (var draw = 0; draw < 100; draw++)
        {
            Missions.SetDataOpen();
            (int Kind, int Row)[] set = [Mission(1), Mission(2), Mission(3)];
            Assert.Equal(3, set.DistinctBy(mission => mission.Kind).Count());
            Assert.All(set, mission => Assert.InRange(mission.Row, 0, Progress(mission.Kind).Length - 1));
            seen.UnionWith(set.Select(mission => mission.Kind));
        }
        // The sorted set gives the kinds in ascending order. Kind 5 must be missing, and a hundred
        // draws are enough for the other seven to turn up.
        Assert.Equal([0, 1, 2, 3, 4, 6, 7], seen);
    }

    /// <summary>
    /// The day turns at two in the morning, so 1.9 keeps the progress and 2 clears it. Day 31 is 5
    /// April: the same day number in another month must still count as a new day.
    /// </summary>
    [Theory]
    [InlineData(0, 23, true)]
    [InlineData(1, 1.9, true)]
    [InlineData(1, 2, false)]
    [InlineData(31, 12, false)]
    public void Progress_lasts_until_two_in_the_morning_of_a_later_date(int day, double hour, bool kept)
    {
        var game = AtHome(maxLevel: 5);
        Missions.SetKillBossMission();

        game.ComeBack(day, hour);

        Assert.Equal([kept ? 1 : 0, 0, 0], Progress(DAILY_MISSION_KILLBOSS));
    }

    /// <summary>
    /// Each endurance row has its own limit on health lost: a loss of 50 fails the first, 55 also
    /// the second and 61 all three.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 1, 1, 1 })]
    [InlineData(50, new[] { 0, 1, 1 })]
    [InlineData(55, new[] { 0, 0, 1 })]
    [InlineData(61, new[] { 0, 0, 0 })]
    public void A_win_advances_every_kind_up_to_its_goal(int healthLost, int[] endurance)
    {
        AtHome();
        (GameContext.numHard, GameContext.totalEnemyDieInStage) = (GameContext.HARD, 60);
        HealPlayerManager.percentHealthLost = healthLost;
        (numberSkill, numberGrenade) = (2, 9);

        // Two wins with 60 enemies make 120, which the first two rows cap at 50 and 100. Only the
        // hard row of the clearance kind counts them, and nine grenades stop at the goal of 4.
        Missions.CheckDailyMissionOnScene();
        Missions.CheckDailyMissionOnScene();

        Assert.Equal([50, 100, 120], Progress(DAILY_MISSION_EXTERMINATE));
        Assert.Equal([0, 2, 0], Progress(DAILY_MISSION_CLEARRANCE));
        Assert.Equal(endurance, Progress(DAILY_MISSION_EDURANCE));
        Assert.Equal([2], Progress(DAILY_MISSION_SKILL));
        Assert.Equal([4], Progress(DAILY_MISSION_GRENADE));
    }

    [Fact]
    public void The_panel_stays_shut_until_the_first_boss_is_in_reach()
    {
        // One level short of 5, the boss level named in the message.
        var game = AtHome(maxLevel: 4);

        game.Click("DAILY MISSION");

        Assert.Equal("Daily Mission: Clear level 1-5 Normal to unlock", game.Toast);
        Assert.False(HomeScreenManager.current.dailyMission.Active);
    }

    [Fact]
    public void A_row_shows_and_pays_the_new_mission_when_the_day_turns_at_home()
    {
        var game = AtHome(maxLevel: 5);
        SetMissions((DAILY_MISSION_WEAPONMASTERY, 0));
        // Meets the goal of the mission just set, so it can be claimed at once.
        GameContext.countNumberUpgradeGun = 1;
        game.Click("DAILY MISSION");
        game.Click("Claim mission 1");
        Assert.Equal("+250Coin", game.Toast);
        game.Tap(Key.Escape);

        // The clock moves on without a restart, so opening the panel has to notice the new day by
        // itself.
        game.Now = game.Now.AddDays(1);
        game.Click("DAILY MISSION");
        Assert.DoesNotContain("CLAIMED", game.Texts);
        game.Tap(Key.Escape);
        // Replaces the newly drawn mission in slot 1 with a known one. The panel is closed
        // meanwhile, so reopening it must refresh the row.
        SetMissions((DAILY_MISSION_KILLBOSS, 0));
        Missions.SetKillBossMission();
        game.Click("DAILY MISSION");
        game.Click("Claim mission 1");

        Assert.Contains("Giant Slayer", game.Texts);
        Assert.Equal((250 + 400, 0), Balance);
        // Of the three claims of the new day one is used; yesterday's claim no longer counts.
        Assert.Equal(2, ClaimsLeft);
    }

    private static int[] Progress(int kind) => Missions.listDailyMission[kind].data.progress;
}
