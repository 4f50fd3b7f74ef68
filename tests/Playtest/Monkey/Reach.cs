/*
 * Keeps tallies under headings for the report at the end of a run. The monkey adds some itself
 * through Count and CountPress. Look finds the rest by comparing each tick's Moment with the last
 * one, so it depends on being called every tick and on BeginSitting between games.
 */
namespace Rustfall.Playtest;

/// <summary>Counts how far the monkey got, since a run that never leaves the title screen proves nothing.</summary>
public sealed class Reach
{
    private readonly SortedDictionary<string, SortedDictionary<string, int>> counts = [];
    private readonly HashSet<string> buttons = [];
    private long ticks;
    private long fightTicks;
    private Moment last;

    public void Count(string heading, string what)
    {
        if (!counts.TryGetValue(heading, out var list))
            counts[heading] = list = [];
        list[what] = list.GetValueOrDefault(what) + 1;
    }

    public void CountPress(Button button)
    {
        buttons.Add(Onlooker.NameOf(button));
        if (!Onlooker.IsOnHud(button))
            Count("presses by dialog", Onlooker.DialogOf(button));
    }

    /// <summary>Forgets the last tick, whose balances were another player's.</summary>
    public void BeginSitting() => last = default;

    /// <summary>Call it after every tick.</summary>
    public void Look()
    {
        // Outside a stage this is null, which makes Won, Lost and Dead false.
        var hud = Onlooker.InStage ? UIGameScreenManager.current : null;
        var now = new Moment(
            Scene.Loads,
            CacheGame.GetTotalCoins(),
            CacheGame.GetTotalGems(),
            Won: hud?.dialogVictory.Node.Active == true,
            Lost: hud?.dialogDefeat.Node.Active == true,
            Dead: hud != null && GameContext.playerDie
        );
        ticks++;
        fightTicks += Onlooker.InFight ? 1 : 0;
        // Record equality covers all the fields, so most of the work is skipped on a tick that
        // changes none.
        if (now == last)
            return;

        // After BeginSitting the last scene is 0, so the first scene of a sitting counts once
        // Scene.Loads is above that.
        if (now.Scene != last.Scene)
            Count("scenes", Scene.Name);
        if (now.Won && !last.Won)
            Count("wins", Scene.Name);
        if (now.Lost && !last.Lost)
            Count("setbacks", "defeats");
        // Leaving a stage while dead also clears Dead, and must not pass for a revive.
        if (now.Dead != last.Dead && now.Scene == last.Scene)
            Count("setbacks", now.Dead ? "deaths" : "revives");
        // An erased save drops the balances too, but it has no coin key left. If both balances
        // fall in one tick, the purchase is put down to coins.
        if ((now.Coins < last.Coins || now.Gems < last.Gems) && Prefs.Has(PlayerPrefContext.TOTAL_COIN))
            Count(
                "purchases",
                $"{(now.Coins < last.Coins ? "coins" : "gems")} {(hud == null ? "at home" : "in a stage")}"
            );
        last = now;
    }

    public override string ToString() =>
        string.Join(
            '\n',
            counts
                .Select(list =>
                    $"{list.Key} ({list.Value.Values.Sum()}): {string.Join(", ", list.Value.Select(item => $"{item.Key} x{item.Value}"))}"
                )
                .Prepend(
                    $"played {Minutes(ticks)} minutes, {Minutes(fightTicks)} in fights; pressed {buttons.Count} different buttons"
                )
        );

    /// <summary>
    /// Whole minutes only: 119 s gives 1.
    /// </summary>
    private static long Minutes(long ticks) => ticks / Time.TicksPerSecond / 60;

    private readonly record struct Moment(int Scene, int Coins, int Gems, bool Won, bool Lost, bool Dead);
}
