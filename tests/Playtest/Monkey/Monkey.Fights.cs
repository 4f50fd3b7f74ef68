namespace Rustfall.Playtest;

// Spells of real play, without which the monkey would never see a boss or a victory.
public sealed partial class Monkey
{
    private const float LongestIdle = 45;
    private const float LongestStall = 240;
    private const float ExitReach = 2.5f;

    /// <summary>It stops when anything holds the fight up, which leaves those moments to the other spells.</summary>
    private void Fight()
    {
        Note("lets the bot play");
        LetGo();
        var (bot, scene, isTough) = (new Bot(), Scene.Loads, Chance(0.7));
        for (
            var end = After(Spread(2, 400));
            ticks < end && Onlooker.InFight && Scene.Loads == scene;
            game.Tick(Beat.Ticks)
        )
        {
            if (isTough)
                game.PlayerHealth.HealDamage((int)game.PlayerHealth.totalHeal);
            bot.Act();
            if (IsAtExit() && Chance(0.2))
            {
                Surprise();
                break;
            }
            if (bot.Headway is { IdleSeconds: <= LongestIdle, StalledSeconds: <= LongestStall })
                continue;
            // The player can still pause and leave, and it may be only the bot that is at a loss.
            reach.Count("stalls", Scene.Name);
            Console.WriteLine(
                $"monkey --seed {seed}: the bot stalled in \"{Scene.Name}\"\n{Situation.Describe(game, bot)}"
            );
            FindWayOut();
            break;
        }
        if (Chance(0.7))
            LetGo();
    }

    private bool IsAtExit() =>
        UIGameScreenManager.current.objDoorMissionComplete is { IsActive: true } exit
        && Vector2.Distance(exit.Position, game.Player.Position) < ExitReach;

    /// <summary>Runs blindly, in the hope of a pit.</summary>
    private void Blunder()
    {
        LetGo();
        var key = Chance(0.7) ? Key.D : Key.A;
        Note($"runs blindly with {key}");
        Input.PostDown(key);
        for (var end = After(Spread(1, 8)); ticks < end && Onlooker.InFight && !GameContext.isTriggerAbyss; )
            game.Tick();
        if (!Onlooker.InFight || !GameContext.isTriggerAbyss)
            return;
        reach.Count("setbacks", "falls");
        Surprise();
    }

    /// <summary>What a stray shot can do at any moment, and honest play would take too long to come by.</summary>
    private void Surprise()
    {
        do
        {
            Weighted<Action>([(3, TakeHeavyBlow), (2, OpenShop), (2, Back), (1, () => Toggle(Key.E))])();
            game.Run(Spread(0.02f, 1));
        } while (Chance(0.5) && Onlooker.InStage && Time.Scale > 0);
    }

    private void TakeHeavyBlow()
    {
        if (game.PlayerHealth.Node.Find<Collider>() is not { IsLive: true })
            return;
        Note("takes a heavy blow");
        game.PlayerHealth.TakeDamage((int)game.PlayerHealth.totalHeal);
    }

    private void OpenShop()
    {
        if (MiniShopUIManager.current.IsOpen)
            return;
        Note("breaks a supply crate");
        MiniShopUIManager.current.OpenMiniShop();
    }
}
