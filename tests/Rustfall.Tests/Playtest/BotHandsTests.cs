namespace Rustfall.Tests;

/// <summary>
/// The bot must play as a player does, through the controls alone. The game runs the same for the same seed and input,
/// so a stage played by the bot and then by its recorded input alone goes the same way, unless the bot changed
/// something in the game by some other way.
/// </summary>
public class BotHandsTests
{
    // Long enough on this stage for the hero to be hurt and to drink, throw and use the skill, so that a hand that
    // tops up health, fills the stock or clears a cooldown changes what follows.
    private const int Stage = 7;
    private const int Beats = 1100;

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

        var parted = played.Prints.Zip(replayed.Prints).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(parted == Beats, $"the replay parted from the bot's game after {parted} beats");
        Assert.Contains(touches, beat => beat.Length > 0);
        Assert.Equal(new Stretch(Hurt: true, Drank: true, Threw: true, Skilled: true), played.Stretch);
    }

    /// <summary>A fingerprint of where everything is after each beat, and what the hero went through.</summary>
    private static (List<int> Prints, Stretch Stretch) Play(Action<int> act)
    {
        var game = TestGame.InStage(Stage, GameContext.HELL, seed: 1);
        var stock = GameScreenManager.current;
        var (health, potions, grenades) = (game.PlayerHealth.healPlayer, stock.numberHP, stock.numberBomb);
        var stretch = new Stretch(false, false, false, false);
        var prints = new List<int>();
        for (var beat = 0; beat < Beats; beat++)
        {
            act(beat);
            game.Tick(Beat.Ticks);
            prints.Add(Fingerprint(game));
            stretch = new Stretch(
                stretch.Hurt || game.PlayerHealth.healPlayer < health,
                stretch.Drank || stock.numberHP < potions,
                stretch.Threw || stock.numberBomb < grenades,
                stretch.Skilled || GameContext.isCooldownSkill2
            );
            (health, potions, grenades) = (game.PlayerHealth.healPlayer, stock.numberHP, stock.numberBomb);
        }
        return (prints, stretch);
    }

    private static int Fingerprint(TestGame game)
    {
        var print = new HashCode();
        foreach (var collider in Scene.Root.AllInTree<Collider>())
            print.Add((collider.Node.Position, collider.IsLive));
        // What the HUD shows: the counts, the health bar and the cooldown dials.
        foreach (var label in Scene.Root.AllInTree<Label>())
            print.Add((label.Text, label.Node.IsActive));
        foreach (var image in Scene.Root.AllInTree<Image>())
            print.Add((image.FillAmount, image.Sprite, image.Node.IsActive));
        var stock = GameScreenManager.current;
        print.Add((game.PlayerHealth.healPlayer, game.PlayerHealth.totalHeal, stock.numberHP, stock.numberBomb));
        print.Add((GameContext.isCooldownSkill2, GameContext.isCooldownBomb, GameContext.Cooldown_Skill_Player));
        print.Add(GameContext.totalEnemyDieInStage);
        print.Add(Time.Scale);
        return print.ToHashCode();
    }

    private readonly record struct Stretch(bool Hurt, bool Drank, bool Threw, bool Skilled);
}
