namespace Rustfall.Tests;

/// <summary>
/// The bot must play as a player does, through the controls alone. The game runs the same for the same seed and input,
/// so a stage played by the bot and then by its recorded input alone goes the same way, unless the bot changed
/// something in the game by some other way.
/// </summary>
public class BotHandsTests
{
    private const int Beats = 500;

    [Fact]
    public void A_stage_replayed_from_the_bots_input_alone_goes_the_same_way()
    {
        var touches = new List<Touch[]>();
        Bot? bot = null;
        var played = Play(_ =>
        {
            bot ??= new Bot();
            bot.Act();
            touches.Add([.. bot.Posted]);
        });

        var replayed = Play(beat =>
        {
            foreach (var touch in touches[beat])
                touch.Post();
        });

        var parted = played.Zip(replayed).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(parted == Beats, $"the replay parted from the bot's game after {parted} beats");
        Assert.Contains(touches, beat => beat.Length > 0);
    }

    /// <summary>A fingerprint of where everything is after each beat.</summary>
    private static List<int> Play(Action<int> act)
    {
        var game = TestGame.InStage(1, seed: 5);
        var prints = new List<int>();
        for (var beat = 0; beat < Beats; beat++)
        {
            act(beat);
            game.Tick(Beat.Ticks);
            prints.Add(Fingerprint(game));
        }
        return prints;
    }

    private static int Fingerprint(TestGame game)
    {
        var print = new HashCode();
        foreach (var collider in Scene.Root.AllInTree<Collider>())
            print.Add((collider.Node.Position, collider.IsLive));
        print.Add(game.PlayerHealth.healPlayer);
        print.Add(GameContext.totalEnemyDieInStage);
        print.Add(Time.Scale);
        return print.ToHashCode();
    }
}
