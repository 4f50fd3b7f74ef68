/*
 * Checks that waits, routines and repeated calls keep to the game's clock. Each test starts its
 * work on the owner probe, moves time on through the game, and then compares the routine steps and
 * calls counted so far.
 */
namespace Rustfall.Tests;

public class TimerTests
{
    private readonly TestGame game = TestGame.With();
    private readonly Probe owner = Scene.Root.Child("owner").Add(new Probe());
    private int steps;
    private int calls;

    /// <summary>
    /// Half a second is 30 ticks at full speed and 60 at half speed, while a real wait takes 30
    /// even with game time stopped.
    /// </summary>
    [Theory]
    [InlineData(1, false, 30)]
    [InlineData(0.5f, false, 60)]
    [InlineData(0, true, 30)]
    public void A_wait_ends_on_its_very_tick(float scale, bool real, int ticks)
    {
        Time.Scale = scale;
        owner.Run(Count(new Wait(0.5f, real)));
        game.Tick(ticks - 1);
        Assert.Equal(0, steps);
        game.Tick();
        Assert.Equal(1, steps);
    }

    [Fact]
    public void Deactivating_stops_routines_for_good_while_calls_go_on_until_destruction()
    {
        owner.Run(Count(Wait.Frame));
        owner.Every(0.1f, 0.1f, Call);
        owner.Node.Active = false;
        game.Run(1);
        owner.Node.Active = true;
        owner.Node.Destroy();
        game.Run(1);
        // The ten calls come from the inactive second, one each 0.1 s. Reactivating does not
        // revive the routine, and destruction ends the calls.
        Assert.Equal((0, 10), (steps, calls));
    }

    [Fact]
    public void Routines_and_calls_stop_singly_and_stand_still_with_game_time()
    {
        owner.Run(Count(Wait.Frame)).Stop();
        owner.Run(Count(Wait.Seconds(0.5f)));
        // Adding 100 tells this callback apart from Call, so the final 100 shows that Cancel(Call)
        // stopped Call alone.
        owner.After(0, () => calls += 100);
        owner.Every(0, 0.1f, Call);
        owner.Cancel(Call);
        Time.Scale = 0;
        game.Run(1);
        Assert.Equal((0, 0), (steps, calls));
        Time.Scale = 1;
        game.Run(1);
        Assert.Equal((2, 100), (steps, calls));
    }

    private void Call() => calls++;

    private IEnumerable<Wait> Count(Wait wait)
    {
        while (true)
        {
            yield return wait;
            steps++;
        }
    }
}
