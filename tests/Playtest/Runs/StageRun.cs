/*
 * Alternates one beat of the bot with the game's ticks, and after the beat settles revival, boss
 * time and failure. Tally hangs on the game's AfterTick meanwhile and turns changes in health and
 * in the falling and dead flags into counts. Those counts are fields that Play does not reset, so
 * a second stage needs a new instance.
 */
namespace Rustfall.Playtest;

/// <summary>Has the bot play the running stage up to the victory dialog, taking the revives that it is offered.</summary>
public sealed class StageRun(TestGame game)
{
    private const float LongestIdle = 60;
    private const float LongestStall = 600;
    private const float LongestRun = 1800;

    private int healthLost;
    private int biggestHit;
    private int falls;
    private int deaths;
    private int revives;
    private float health;
    private float bossSeconds;
    private bool wasFalling;
    private bool wasDead;

    public bool TopsUpHealth { get; init; } = true;

    /// <summary>Offers beyond these are declined, which loses the stage.</summary>
    public int MostRevives { get; init; } = int.MaxValue;

    /// <summary>Called after every beat, with the seconds played.</summary>
    public Action<Bot, float>? Watch { get; init; }

    private static UIGameScreenManager Hud => UIGameScreenManager.current;

    public StageResult Play()
    {
        // The handler found here is put back at the end, which also takes Tally off again.
        var (bot, started, others) = (new Bot(), Time.RealNow, game.AfterTick);
        health = game.PlayerHealth.healPlayer;
        game.AfterTick += Tally;

        var bossIsFighting = BossWatch();
        string? failure = null;
        while (!Hud.dialogVictory.Node.Active && failure == null)
        {
            bot.Act();
            game.Tick(Beat.Ticks);
            if (GameContext.playerDie)
                Revive();
            else if (bossIsFighting())
                bossSeconds += Beat.Seconds;
            Watch?.Invoke(bot, Time.RealNow - started);
            // The first case that fits is the one reported, so a defeat is not called stuck.
            failure =
                Hud.dialogDefeat.Node.Active ? "defeated"
                : bot.Headway.IdleSeconds > LongestIdle ? $"stuck: nothing has happened for {LongestIdle} s"
                : bot.Headway.StalledSeconds > LongestStall ? $"stuck: {LongestStall} s of firing have killed nothing"
                : Time.RealNow - started > LongestRun ? "stuck: the stage does not end"
                : null;
        }
        bot.LetGo();
        game.AfterTick = others;
        return new StageResult(
            Time.RealNow - started,
            bossSeconds,
            healthLost,
            biggestHit,
            falls,
            deaths,
            revives,
            GameContext.totalEnemyDieInStage,
            GameScreenManager.current.coinEarned,
            failure == null ? null : $"  {failure}\n{Situation.Describe(game, bot)}"
        )
        {
            IsDefeat = Hud.dialogDefeat.Node.Active,
        };
    }

    private static Func<bool> BossWatch()
    {
        var flying = Scene.Root.AllInTree<FlyBossGeneral>().ToList();
        var walking = Scene.Root.AllInTree<GroundBoss>().ToList();
        return () =>
            flying.Exists(boss => boss.startActiveBoss && !boss.die)
            || walking.Exists(boss => boss.parenthealthBar!.IsActive && !boss.die);
    }

    private void Revive()
    {
        // Find takes the first answer that can be clicked, so a free revive goes before one for
        // gems. With MostRevives at 1, the second death leaves NO THANKS alone.
        string[] answers = revives >= MostRevives ? ["NO THANKS"] : ["FREE", "GEMS", "NO THANKS"];
        if (Hud.dialogRevive.IsActive && Array.Find(answers, game.CanClick) is { } offer)
            game.Click(offer);
    }

    private void Tally()
    {
        var hero = game.PlayerHealth;
        // A gain in health gives a negative difference and counts as 0.
        var lost = (int)MathF.Max(0, health - hero.healPlayer);
        (healthLost, biggestHit) = (healthLost + lost, Math.Max(biggestHit, lost));
        // Counts the tick on which a flag changes, so a fall or a death that lasts many ticks adds
        // 1.
        falls += GameContext.isTriggerAbyss && !wasFalling ? 1 : 0;
        deaths += GameContext.playerDie && !wasDead ? 1 : 0;
        revives += wasDead && !GameContext.playerDie ? 1 : 0;
        (wasFalling, wasDead) = (GameContext.isTriggerAbyss, GameContext.playerDie);
        if (TopsUpHealth && !wasDead)
            hero.HealDamage((int)hero.totalHeal);
        // Read after the top-up: hit from 100 to 70 and healed back to 100, a next hit to 80
        // counts 20. Read before it, the 70 would hide that hit.
        health = hero.healPlayer;
    }
}
