/*
 * Holds a table of conditions that are normal for a moment, each with the seconds it may last.
 * Check tests them all once a second and throws a GameFault when one has held too long without a
 * break. The counters belong to the instance, so each sitting starts from zero.
 */
namespace Rustfall.Playtest;

/// <summary>Sees that the states which a game passes through in a moment do not last.</summary>
public sealed class ScreenWatch(TestGame game)
{
    /// <summary>Far below the deepest pit.</summary>
    private const float WorldBottom = -200;

    /// <summary>
    /// The number is how many checks in a row are tolerated: a limit of 3 throws on the fourth.
    /// Conditions that read the stage's managers test InStage or InFight first, since those may be
    /// missing elsewhere.
    /// </summary>
    private static readonly Limit[] Limits =
    [
        new("frozen with no dialog", 12, game => IsHeldUp && game.Buttons.All(Onlooker.IsOnHud)),
        new("nothing can be pressed", 30, game => !Onlooker.InFight && !game.Buttons.Any()),
        new("slow motion does not end", 20, _ => Time.Scale is > 0 and < 1),
        new("a menu whose time stands still", 12, _ => !Onlooker.InStage && Time.Scale == 0 && !Ads.Service.IsShowing),
        new("the fight goes on behind a dialog", 3, _ => Onlooker.InStage && Time.Scale > 0 && DialogHoldsFight),
        new("the hero has left the world", 10, game => Onlooker.InFight && !(game.Player.Y > WorldBottom)),
        new(
            "the HUD is gone",
            25,
            game => Onlooker.InFight && !GameScreenManager.current.IsLeaving && !game.CanClick("Pause")
        ),
        new(
            "the hero is missing",
            10,
            game => Onlooker.InFight && (GameContext.isTriggerAbyss || !game.Player.IsActive)
        ),
        new(
            "a move does not end",
            10,
            _ =>
                Onlooker.InFight
                && (GameContext.playerKnockBack || GameContext.playingSkill || GameContext.isPlayAnimDie)
        ),
        new(
            "the hero lives without health",
            3,
            game => Onlooker.InFight && !GameScreenManager.current.IsLeaving && game.PlayerHealth.healPlayer <= 0
        ),
        new(
            "the gun fires by itself",
            3,
            _ =>
                Onlooker.InFight
                && GameContext.isShooting
                && !GameContext.playingSkill
                && !GameScreenManager.current.joystickFire.IsHeld
        ),
        new(
            "the hero runs by himself",
            3,
            game => Onlooker.InFight && game.Player.Get<PlayerMovement>().isMoving && !Onlooker.IsSteering
        ),
    ];

    /// <summary>
    /// Runs parallel to Limits: the same index means the same condition.
    /// </summary>
    private readonly int[] seconds = new int[Limits.Length];
    private readonly DrawList picture = new();

    /// <summary>
    /// Stopped either by the clock or, in a stage, by a pause, a death or a finished mission.
    /// </summary>
    private static bool IsHeldUp => Time.Scale == 0 || (Onlooker.InStage && !Onlooker.InFight);

    /// <summary>
    /// A scale of 1 or more means fully open, so a dialog still growing does not count.
    /// </summary>
    private static bool DialogHoldsFight =>
        UIGameScreenManager.current.dialogPause.ScaleY >= 1
        || UIGameScreenManager.current.dialogRevive.ScaleY >= 1
        || MiniShopUIManager.current.IsOpen;

    /// <summary>Call it once a second.</summary>
    public void Check()
    {
        // The picture is not examined here. Drawing it makes an exception in the drawing code end
        // the sitting too.
        App.Draw(picture);
        foreach (var (i, limit) in Limits.Index())
        {
            // One check without the condition resets the count, so separate short spells never add
            // up.
            seconds[i] = limit.Holds(game) ? seconds[i] + 1 : 0;
            if (seconds[i] > limit.Seconds)
                throw new GameFault($"{limit.Fault}, for {limit.Seconds} s: {Onlooker.Describe(game)}");
        }
    }

    private sealed record Limit(string Fault, int Seconds, Func<TestGame, bool> Holds);
}
