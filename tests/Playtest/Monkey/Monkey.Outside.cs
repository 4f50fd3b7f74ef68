namespace Rustfall.Playtest;

// What happens to the app from outside.
public sealed partial class Monkey
{
    private const float SecondsPerYear = 365 * 24 * 3600;
    private const double RestartsOnAMistreatedSave = 0.4;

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
        if (Chance(RestartsOnAMistreatedSave))
        {
            MistreatTheSave();
            return;
        }
        Befall("restarts");
        game.Restart(TimeAway());
    }

    /// <summary>
    /// Between two runs, the save on a real disk meets a file that is not a save, an odd value, a full disk or a
    /// read-only folder. The next run goes on from whatever the game makes of it, so a loss also shows to the watch.
    /// </summary>
    private void MistreatTheSave()
    {
        App.Quit();
        var progress = game.Save.State;
        var trial = dice.Next(SaveTrials.Shapes + 2);
        if (trial < SaveTrials.Shapes)
        {
            Befall("files in the save's place");
            game.Save.Write(disk.Shape(progress, trial));
        }
        else
        {
            var full = trial == SaveTrials.Shapes;
            Befall(full ? "full disks" : "read-only folders");
            game.Save.Write(disk.Trouble(progress, SaveTrials.OneCoinMore(progress), full));
        }
        game.RestartWithoutQuitting(TimeAway());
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
