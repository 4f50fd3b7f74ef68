namespace Rustfall.Playtest;

/// <summary>One sitting of a player who does anything at any time. It throws at the first thing that goes wrong.</summary>
public sealed partial class Monkey(int seed, Reach reach, Diary diary, SaveTrials disk)
{
    private readonly Random dice = new(seed);
    private TestGame game = null!;
    private long ticks;

    /// <summary>Some sittings are mostly honest play, and some are mostly mischief.</summary>
    private float zeal;

    public Diary Diary => diary;

    public void Play(int minutes)
    {
        // The sitting plays on from what a real disk made of its save.
        var start = StartingSave.For(seed, dice);
        start.Write(disk.All(start.State));
        reach.Count("trials", "saves of every shape");
        reach.Count("trials", "devices, pipes and oversized saves in the save's place");
        if (disk.CanFillTheDisk)
            reach.Count("trials", "full disks and read-only folders");
        game = new TestGame(Scenes.All, seed, start);
        var (save, screen) = (new SaveWatch(game), new ScreenWatch(game));
        zeal = Spread(0.1f, 20);
        reach.BeginSitting();
        game.AfterTick = () =>
        {
            reach.Look();
            save.Check();
            if (++ticks % Time.TicksPerSecond == 0)
                screen.Check();
        };

        var end = After(minutes * 60);
        while (ticks < end)
        {
            if (App.WantsToQuit)
                Restart();
            presses.Clear();
            NextSpell()();
        }
        FindWayOut();
    }

    private Action NextSpell() =>
        Onlooker.InFight
            ? Weighted<Action>([
                (40 * zeal, Fight),
                (30, Mash),
                (4, Wait),
                (20, Surprise),
                (15, Blunder),
                (8, Disturb),
                (1, FindWayOut),
            ])
        : Onlooker.InStage
            ? Weighted<Action>([
                (12, Browse),
                (50 * zeal, PressOn),
                (12, Mash),
                (8, Wait),
                (6, Disturb),
                (1, FindWayOut),
            ])
        : Weighted<Action>([(40, Browse), (20 * zeal, PressOn), (15, Mash), (4, Wait), (8, Disturb), (1, FindWayOut)]);

    private T Weighted<T>((double Weight, T Choice)[] choices)
    {
        var roll = dice.NextDouble() * choices.Sum(entry => entry.Weight);
        return choices.First(entry => (roll -= entry.Weight) <= 0).Choice;
    }

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private bool Chance(double share) => dice.NextDouble() < share;

    /// <summary>Each order of magnitude is as likely as the next: most faults hide in the short gaps.</summary>
    private float Spread(float least, float most) => least * MathF.Pow(most / least, dice.NextSingle());

    private long After(float seconds) => ticks + (long)(seconds * Time.TicksPerSecond);

    private void Note(string deed) => diary.Write(ticks, deed);

    private void Wait()
    {
        Note("waits");
        game.Run(Spread(0.1f, 12));
    }
}
