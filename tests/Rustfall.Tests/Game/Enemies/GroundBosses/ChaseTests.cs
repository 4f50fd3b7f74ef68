/*
 * Checks the howler's stage, where camera and boss move along with the player: the handover from
 * the intro figure, the attack order, a death during the roar, and a long run. Meet returns as
 * soon as the player becomes active, so the handover can be examined at that moment; Fight goes on
 * until the entrance is over.
 */
namespace Rustfall.Tests;

public class ChaseTests : GroundBossTest
{
    [Theory]
    [InlineData(GameContext.ID_CHARACTER_MEII, 0)]
    [InlineData(GameContext.ID_CHARACTER_GORDON, 1)]
    public void The_player_takes_over_from_the_stand_in_and_can_aim(int character, int standIn)
    {
        Meet(Howler, character);
        var runner = ((HellHowlerBoss)Boss).posCamera.playerintro[standIn];

        Assert.Equal(runner.X, Game.Player.X, 0.01f);
        Assert.False(runner.Active);
        Assert.True(Game.Player.Get<PlayerMovement>().faceIsLeft);
        Game.RunUntil(() => Game.Player.Get<AutoFire>().targetAttack == Boss.targetEnemy);
    }

    [Fact]
    public void It_smashes_fans_and_lasers_in_turn_and_the_fan_sweeps_down()
    {
        Fight(Howler);
        Assert.Equal("smash fan", Next(2, "smash", "fan", "laser"));
        Game.RunUntil(() => Game.Live<BulletHowler>().Count == 5, seconds: 3);
        // Rounding to whole degrees hides float error; the shots must also come in this order,
        // from level downwards.
        Assert.Equal([0, -5, -15, -25, -35], Game.Live<BulletHowler>().Select(shot => MathF.Round(shot.Node.Angle)));

        WoundTo(0.3f);
        Assert.Equal("laser smash fan", Next(3, "smash", "fan", "laser"));
    }

    [Fact]
    public void The_chase_waits_for_a_player_who_is_dead_when_the_roar_ends()
    {
        Meet(Howler);
        Game.RunUntil(() => Rig.Base == "roar" && Rig[0].Time > 2.8f);
        // Both positions are taken before the death, so any creep of camera or boss while the
        // player is dead breaks the exact comparison.
        var (anchor, boss) = (((HellHowlerBoss)Boss).posCamera.Node, Boss.Node.X);
        var from = anchor.X;

        Game.Die();
        Assert.Equal((from, boss), (anchor.X, Boss.Node.X));
        Revive();

        Game.RunUntil(() => anchor.X > from + 3 && Boss.Node.X > boss + 3, seconds: 3);
    }

    [Fact]
    public void Ten_minutes_of_it_keep_ground_underfoot_and_a_steady_number_of_objects()
    {
        Fight(Howler);
        var lowest = 0f;
        Game.AfterTick = () => lowest = MathF.Min(lowest, Game.Player.Y);

        Game.Run(120);
        // Two minutes in, the object count serves as the baseline; eight more minutes may add at
        // most 20.
        var early = Scene.FindAll<Component>().Count();
        Game.Run(480);

        Assert.InRange(Scene.FindAll<Component>().Count(), 0, early + 20);
        Assert.Equal(0, lowest, 0.1f);

        // The ground behind must be there too, for a player who goes back for the coins.
        WoundTo(0);
        Game.Run(5);
        Game.Hold(Key.A, 6);
        Assert.Equal(0, lowest, 0.1f);
    }
}
