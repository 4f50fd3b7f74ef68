/*
 * Checks the spider's move order above and below half health, and its death between moves. Next
 * from the base class records the names in Moves as their animations start, while handlers on rig
 * events catch moments within a move.
 */
namespace Rustfall.Tests;

public class SpiderBossTests : GroundBossTest
{
    private static readonly string[] Moves = ["jump", "laserLow", "laserHigh", "birth"];

    [Fact]
    public void Above_half_health_it_fires_either_laser_from_each_side_in_turn()
    {
        Fight(Spider);
        List<int> places = [];
        // Doubling before rounding keeps half units: -11 stands for 5.5 units left of the view's
        // centre.
        Rig.On("sqLazer", () => places.Add((int)MathF.Round((Boss.Node.X - View.Centre.X) * 2)));

        var moves = Next(16, Moves);

        Assert.Matches("^(laser(Low|High) jump ?)+$", moves);
        Assert.Contains("Low", moves);
        Assert.Contains("High", moves);
        Assert.Equal([-11, 11, -11, 11], places.Take(4));
    }

    [Fact]
    public void Below_half_health_every_laser_is_high_and_brings_a_brood()
    {
        Fight(Spider);
        WoundTo(0.49f);

        Assert.Equal("laserHigh birth jump laserHigh birth jump", Next(6, Moves));
        // The six moves include two births, so two full broods must be walking.
        Assert.Equal(2 * ((SpiderBoss)Boss).numSpider, Game.Live<Enemy1>().Count(walker => walker.isActive));
        Assert.Equal(0, StateControl.numberEnemyOnScenes);
    }

    [Theory]
    [InlineData("endStartJump")]
    [InlineData("endJump")]
    [InlineData("endHigh")]
    public void Killed_between_two_moves_it_lands_and_dies(string after)
    {
        Fight(Spider);
        var reached = false;
        Rig.On(after, () => reached = true);
        Game.RunUntil(() => reached, seconds: 90);
        // A little time after the event puts the kill in the gap between moves, possibly before
        // the next has begun.
        Game.Run(0.1f);

        WoundTo(0);
        Game.RunUntil(() => UIGameScreenManager.current.objDoorMissionComplete.Active, seconds: 5);

        Assert.Equal(0, Boss.Node.Y, 0.1f);
    }
}
