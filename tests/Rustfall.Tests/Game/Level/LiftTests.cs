/*
 * Rides a lift that stops at two floors, each holding one enemy, and lets the hero leave only
 * after the last. The constructor builds the stage and walks her into the cage, and since a new
 * instance is created for each test case, every ride starts fresh. The helpers then carry it on in
 * order: ClearTheFloor once per floor, then WalkOut to the exit.
 */
namespace Rustfall.Tests;

public class LiftTests
{
    private const string Shaft = """
        {
          "theme": "shaft", "start": 15, "exit": 35,
          "ground": [{ "x": [0, 11.5], "y": 0 }, { "x": [11.5, 28.5], "y": 0, "unseen": true }, { "x": [28.5, 45], "y": 0 }],
          "ways": [
            { "at": 20, "marker": false, "turns": [{ "from": "right", "kind": "EnemySpider" }] },
            { "at": 20, "marker": false, "turns": [{ "from": "left", "kind": "EnemySpider" }] }
          ],
          "placed": [{ "kind": "lift", "at": 20, "floors": [1, 3] }]
        }
        """;

    private readonly TestGame game = TestGame.InStageOf(Shaft);
    private readonly Elevator lift;

    public LiftTests()
    {
        lift = game.Live<Elevator>().Single();
        game.KeepHealthFull();
        game.Hold(Key.D, 0.6f);
    }

    [Fact]
    public void It_stops_level_with_each_floor_for_one_way_and_lets_the_player_off_after_the_last()
    {
        // Each pair gives a floor and the pieces of shaft that pass before it: one for the first
        // and three more for the second.
        foreach (var (floor, pieces) in ((int, int)[])[(1, 1), (2, 3)])
        {
            game.RunUntil(() => lift.stMove);
            var piece = game.Live<MoveElevatorFloor>()[0];
            // Travel time is distance over speed, with one piece's height as the unit of distance.
            Assert.Equal(pieces * MoveElevatorFloor.Height / piece.speed, SecondsUntil(() => !lift.stMove), 0.1f);
            Assert.Contains(game.Live<MoveElevatorFloor>(), it => MathF.Abs(it.Node.Y - it.posMain.Y) < 0.08f);
            // The fight of a floor begins some time after the stop: one second at the first floor
            // and two at the second.
            Assert.Equal(floor, SecondsUntil(() => StateControl.current.currentWay == floor), 0.05f);

            // With the enemy still alive, four seconds of walking must neither get her out of the
            // cage nor set the lift moving.
            game.Hold(Key.D, 4);
            Assert.True(game.Player.X < 20 + Lift.HalfCage);
            Assert.False(lift.stMove);
            ClearTheFloor();
        }

        WalkOut();
    }

    [Theory]
    [InlineData("setting off")]
    [InlineData("moving")]
    [InlineData("at a floor")]
    public void The_ride_survives_a_pause_a_death_and_a_revive(string phase)
    {
        // For "setting off" the condition holds at once, so the interruption comes before the lift
        // has moved.
        game.RunUntil(() => phase == "moving" ? lift.stMove : phase == "setting off" || lift.numFloorNow == 1);

        game.PauseDieAndRevive();

        // Both floors are still to be cleared in all three phases, as no enemy has been shot yet.
        ClearTheFloor();
        ClearTheFloor();
        WalkOut();
    }

    private float SecondsUntil(Func<bool> done)
    {
        var start = Time.Now;
        game.RunUntil(done);
        return Time.Now - start;
    }

    private void ClearTheFloor()
    {
        // Waits for the enemy to appear first, so that the end of the floor cannot be read before
        // its fight has begun.
        game.RunUntil(() => StateControl.numberEnemyOnScenes > 0, 30);
        Input.PostDown(Key.J);
        game.RunUntil(() => StateControl.current.isEndFloor, 30);
        Input.PostUp(Key.J);
    }

    private void WalkOut()
    {
        Input.PostDown(Key.D);
        game.RunUntil(() => GameContext.isMissionComplete);
    }
}
