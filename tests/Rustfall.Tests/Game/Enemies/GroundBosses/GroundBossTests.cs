/*
 * Runs the rules that ground bosses share against the spider, the king and the howler: which hits
 * count, and whether the stage can still be won after a death, a pause or an early kill. Tests
 * start from Meet, at the entrance, or Fight, after it, and those about winning end in
 * LeaveByTheExit, which walks the player out. Bosses that a rule does not fit are left out of that
 * test's rows.
 */
namespace Rustfall.Tests;

public class GroundBossTests : GroundBossTest
{
    public enum Phase
    {
        Entrance,
        Fight,
        Dying,
    }

    public static TheoryData<int> Bosses => [Spider, King, Howler];

    /// <summary>
    /// Crosses three bosses with three phases, giving nine cases.
    /// </summary>
    public static IEnumerable<object[]> Phases =>
        new[] { Spider, King, Howler }.SelectMany(
            _ => Enum.GetValues<Phase>(),
            (stage, phase) => new object[] { stage, phase }
        );

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Heavy_hits_and_blasts_are_latched_and_light_hits_are_not(int stage)
    {
        Fight(stage);

        // Two hits of 89 both count, making 178, while two of 90 count once, so latching begins at
        // 90.
        Assert.Equal(178, Twice(() => Boss.TakeDamage(89)));
        Assert.Equal(90, Twice(() => Boss.TakeDamage(90)));
        Assert.Equal(20, Twice(() => Boss.TakeDamageBoss(20)));
        // A tick has passed since the last blast, yet its latch still holds; it must be gone after
        // another 0.05 seconds.
        Assert.Equal(0, Twice(() => Boss.TakeDamageBoss(20)));
        Game.Run(0.05f);
        Assert.Equal(20, Twice(() => Boss.TakeDamageBoss(20)));

        float Twice(Action hit)
        {
            var before = Boss.healthEnemy;
            hit();
            hit();
            Game.Tick();
            return before - Boss.healthEnemy;
        }
    }

    /// <summary>
    /// The hits are 1 and 10, so the sum tells which counted: 10 is the blast alone, 11 is both,
    /// and 0 is neither.
    /// </summary>
    [Theory]
    [InlineData(Spider, 10)]
    [InlineData(King, 0)]
    [InlineData(Howler, 11)]
    public void Only_some_hits_count_during_the_entrance(int stage, int taken)
    {
        Meet(stage);
        Boss.TakeDamage(1);
        Boss.TakeDamageBoss(10);
        Assert.Equal(taken, Boss.healthEnemyStart - Boss.healthEnemy);
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void A_death_and_a_revive_leave_the_stage_winnable(int stage, Phase phase)
    {
        if (phase == Phase.Entrance)
            Meet(stage);
        else
            Fight(stage, immortal: false);
        if (phase == Phase.Dying)
            WoundTo(0);

        Game.Die();
        Revive();
        // A boss killed before the player died needs no second kill. Otherwise the entrance must
        // be over first, since some hits do not count during it.
        if (phase != Phase.Dying)
        {
            Game.RunUntil(() => Game.CanClick("Jump") && !Boss.cam.Cinematics.IsPlaying);
            WoundTo(0);
        }
        LeaveByTheExit();
    }

    [Theory]
    [InlineData(Spider)]
    [InlineData(King)]
    public void No_arrow_points_on_past_a_boss_in_its_arena(int stage)
    {
        // Must be set before Fight, because Meet invokes it just before moving the player to the
        // arena. Meet returns earlier for the howler and would skip it.
        BeforeTheArena = () => UIGameScreenManager.current.ActiveObjGo(UIGameScreenManager.Direction.Right);
        Fight(stage);
        var hud = UIGameScreenManager.current;

        Game.Run(10);

        Assert.False(hud.objGoLeft.IsActive || hud.objGoRight.IsActive);
        WoundTo(0);
        Game.RunUntil(() => hud.objGoRight.IsActive);
    }

    /// <summary>
    /// The king has no row here because the blast used for the kill does not count during his
    /// entrance.
    /// </summary>
    [Theory]
    [InlineData(Spider, 0.2f)]
    [InlineData(Spider, 2)]
    [InlineData(Howler, 0)]
    [InlineData(Howler, 2)]
    public void A_kill_during_the_entrance_leaves_the_stage_winnable(int stage, float after)
    {
        Meet(stage);
        Game.Run(after);
        Boss.TakeDamageBoss((int)Boss.healthEnemy);
        LeaveByTheExit();
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_pause_during_the_entrance_leaves_the_controls_working(int stage)
    {
        Meet(stage);
        Game.Tap(Key.Escape);
        Game.Click("RESUME");
        Game.RunUntil(() => Game.CanClick("Jump") && !Boss.cam.Cinematics.IsPlaying, seconds: 15);
    }

    [Theory]
    [InlineData(Spider, "laserHighOn")]
    [InlineData(King, "lashOn")]
    [InlineData(Howler, "laserOn")]
    public void Lying_down_avoids_the_high_attack_which_ends_with_the_boss(int stage, string attack)
    {
        Fight(stage);
        var begun = false;
        Rig.On(attack, () => begun = true);
        Input.PostDown(Key.S);
        Game.RunUntil(() => begun, seconds: 90);
        Game.Player.X = View.Centre.X + Boss.Facing * 3;
        // Fire still lying about could hurt the player and be mistaken for the attack under test.
        foreach (var fire in Game.Live<WhenLeftBehind>())
            fire.Node.Active = false;
        // Protection ends only once the attack has begun, so damage from earlier moves cannot
        // spoil the zero expected below.
        Game.Player.Get<PlayerController>().isImmortal = false;

        Game.Run(0.6f);
        WoundTo(0);
        // The player stays down briefly after the kill and then stands up, so an attack that
        // outlived its boss would now hit.
        Game.Run(0.2f);
        Input.PostUp(Key.S);
        Game.Run(1);

        Assert.Equal(0, Game.HealthLost);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Standing_still_and_firing_loses(int stage)
    {
        Fight(stage, immortal: false);
        Game.Player.X = View.Centre.X - 2;
        Input.PostDown(Key.J);
        Game.RunUntil(() => GameContext.playerDie || Boss.die, seconds: 180);

        // The boss must survive, but with at least 200 health gone, which proves that the shots
        // were reaching it.
        Assert.InRange(Boss.healthEnemy, 1, Boss.healthEnemyStart - 200);
    }

    private void LeaveByTheExit()
    {
        Game.RunUntil(() => UIGameScreenManager.current.objDoorMissionComplete.Active);
        Game.Run(1.5f);
        Assert.True(Game.CanClick("Jump"));
        Assert.True(View.Sees(Game.Player));
        // Exactly 1 means the kill was recorded once, even where the player died and was revived
        // on the way.
        Assert.Equal(
            1,
            DailyMissionManager.current.listDailyMission[DailyMissionContext.DAILY_MISSION_KILLBOSS].data.progress[0]
        );

        Input.PostDown(Key.D);
        Game.RunUntil(() => GameContext.isMissionComplete);
        Assert.True(View.Sees(Game.Player));
    }
}
