/*
 * Writes to the console from two sides: Write is called with the time played, and WriteHit runs
 * off the Hurt event that the constructor subscribes to.
 */
namespace Rustfall.Playtest;

/// <summary>Prints where the bot is each second, and what was closest at every hit that it takes.</summary>
public sealed class Trace
{
    private readonly TestGame game;
    private int nextSecond;

    public Trace(TestGame game)
    {
        this.game = game;
        game.PlayerHealth.Hurt += WriteHit;
    }

    public void Write(Bot bot, float seconds)
    {
        // A call prints one line at most, numbered with the second that was due.
        if (seconds < nextSecond)
            return;
        Console.WriteLine(
            $"{nextSecond++, 4} s  {Situation.Place(game.Player.Position)}  way {StateControl.current.currentWay}  {bot.Goal}"
        );
    }

    private void WriteHit()
    {
        var hurtBox = Outline.Of(game.PlayerHealth.Node.Get<Collider>());
        // A box that is not live counts as 0.2 further away, so a live one at 0.1 beats it at 0.
        var culprit = Scene
            .FindAll<Collider>()
            .Where(box => Eyes.RoleOf(box) is Role.Danger or Role.Foe && box.Node.Parent != null)
            .MinBy(box => Outline.Of(box).GapTo(hurtBox.Centre, hurtBox.Half) + (box.IsLive ? 0 : 0.2f));
        var cause = culprit == null ? "nothing" : Situation.NameOf(culprit.Node);
        Console.WriteLine($"        hit at {Situation.Place(game.Player.Position)}, nearest to {cause}");
    }
}
