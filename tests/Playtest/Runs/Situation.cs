/*
 * Puts the state of a running stage into a few lines of text, for reading when the bot gets stuck.
 * Describe takes the hero and buttons from the game, the goal from the bot, and the rest from
 * static state such as StateControl, View and Time, so it tells of the moment it is called.
 */
namespace Rustfall.Playtest;

/// <summary>What someone looking for a soft-lock needs to know.</summary>
public static class Situation
{
    public static string Describe(TestGame game, Bot bot)
    {
        var ways = StateControl.current;
        // Nearest first and at most 12. Colliders are listed, not enemies, so a foe with two live
        // ones appears twice.
        var foes = Scene
            .FindAll<Collider>()
            .Where(box => box.IsLive && Eyes.RoleOf(box) == Role.Foe)
            .OrderBy(box => Vector2.Distance(box.Node.Position, game.Player.Position))
            .Take(12)
            .Select(box => $"{NameOf(box.Node)} at {Place(box.Bounds.Centre)}");
        // A missing route is reported only while the hero stands on the ground.
        var route = bot.HasRoute || !game.Player.Get<CharacterMover>().IsGrounded ? "" : " (NO ROUTE from here)";
        return $"""
              hero at {Place(game.Player.Position)}{(
                game.Player.IsActive ? "" : " (hidden)"
            )}, going for {bot.Goal}{route}
              view {Place(View.Bounds.Min)} to {Place(View.Bounds.Max)}, {(
                StageCamera.current.Held == null ? "free" : "held"
            )}; time scale {Time.Scale}
              way {ways.currentWay} of {ways.ways.Length}: {StateControl.numberEnemyOnScenes} counted alive, isEndWay {ways.isEndWay}, isEndState {ways.isEndState}
              enemies: {string.Join("; ", foes.DefaultIfEmpty("none"))}
              buttons: {string.Join(", ", game.Buttons.Select(button => button.Node.Name).DefaultIfEmpty("none"))}
            """;
    }

    public static string Place(Vector2 at) => $"{at.X:0.0}, {at.Y:0.0}";

    public static string NameOf(Node node) =>
        node.Parent is { } parent && parent != Scene.Root ? $"{parent}/{node}" : node.Name;
}
