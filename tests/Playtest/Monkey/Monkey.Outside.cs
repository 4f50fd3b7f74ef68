namespace Rustfall.Playtest;

// What happens to the app from outside.
public sealed partial class Monkey
{
    private const float SecondsPerYear = 365 * 24 * 3600;

    private void Disturb() => Weighted<Action>([(5, LoseFocus), (4, JumpClock), (1, Restart), (0.5, Crash)])();

    private TimeSpan TimeAway() => TimeSpan.FromSeconds(Spread(10, SecondsPerYear) * (Chance(0.25) ? -1 : 1));

    private void LoseFocus()
    {
        Befall("focus losses");
        App.SetPaused(true);
        game.Now += TimeAway();
        App.SetPaused(false);
    }

    private void JumpClock()
    {
        Befall("clock jumps");
        game.Now += TimeAway();
    }

    private void Restart()
    {
        Befall("restarts");
        game.Restart(TimeAway());
    }

    private void Crash()
    {
        Befall("power cuts");
        game.RestartWithoutQuitting(TimeAway());
    }

    private void Befall(string what)
    {
        Note($"{what}, at {game.Now:s}");
        reach.Count("trials", what);
    }
}
