namespace Rustfall.Playtest;

/// <summary>A second or so of footwork. Times are beats from now, and directions -1, 0 or 1.</summary>
public readonly record struct Move(
    int First,
    int SwitchAt = Move.Never,
    int Then = 0,
    int JumpAt = Move.Never,
    int AgainAt = Move.Never
)
{
    public const int Never = 1000;

    public static readonly Move Stand = new(0);

    /// <summary>Every way through the air that the bot knows, for finding out what can be reached from where.</summary>
    public static readonly Move[] Leaps = [.. Steerings().SelectMany(WithJumps)];

    public static readonly Move[] All = [.. OnFoot(), .. Leaps, .. Timed()];

    /// <summary>It lies down whenever it is not going anywhere.</summary>
    public bool Lies { get; init; }

    /// <summary>It keeps firing while it backs away, which slows it to a walk.</summary>
    public bool Backs { get; init; }

    public bool Jumps => JumpAt is >= 0 and < Never / 2 || AgainAt is >= 0 and < Never / 2;

    /// <summary>Beats for which it stands before it does anything; 0 if it never does.</summary>
    public int Wait =>
        First == 0 && Math.Min(JumpAt, Then == 0 ? Never : SwitchAt) is > 0 and < Never / 2 and var beats ? beats : 0;

    public int DirectionAt(int beat) => beat < SwitchAt ? First : Then;

    public bool JumpsAt(int beat) => beat == JumpAt || beat == AgainAt;

    /// <summary>What is left of it a beat later.</summary>
    public Move Rest() => this with { SwitchAt = SwitchAt - 1, JumpAt = JumpAt - 1, AgainAt = AgainAt - 1 };

    private static IEnumerable<Move> Steerings()
    {
        yield return Stand;
        foreach (var side in new[] { -1, 1 })
        {
            yield return new(side);
            foreach (var beats in new[] { 4, 9, 15, 22 })
                yield return new(side, beats);
            yield return new(0, 8, side);

            // Out from under a floor, and back on to it.
            yield return new(side, 6, -side);
        }
    }

    private static IEnumerable<Move> WithJumps(Move steering) =>
        new[] { Never, 9, 16 }.Select(again => steering with { JumpAt = 0, AgainAt = again });

    private static IEnumerable<Move> OnFoot()
    {
        foreach (
            var move in Steerings()
                .Concat(new[] { 2, 6, 12 }.SelectMany(beats => new Move[] { new(-1, beats), new(1, beats) }))
        )
        {
            yield return move;
            if (move.Then == 0 && move.First != 0)
                yield return move with
                {
                    Backs = true,
                };
            if (move.Then == 0 && (move.First == 0 || move.SwitchAt < 10))
                yield return move with
                {
                    Lies = true,
                };
        }
    }

    private static IEnumerable<Move> Timed() =>
        from side in new[] { -1, 0, 1 }
        from wait in new[] { 3, 7, 12 }
        from again in new[] { Never, wait + 11 }
        select new Move(side, JumpAt: wait, AgainAt: again);
}
