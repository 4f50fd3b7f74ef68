/*
 * Turns rolls of the dice into keys, pointer moves and button presses. Play picks Mash, Browse,
 * PressOn or FindWayOut as a spell by where the game stands, and FindWayOut also ends a sitting.
 * The spells that aim at buttons go through Press, which counts the press and calls Click. Input
 * is only posted here, so the spells run the game between actions to let it respond. Play clears
 * the press counts before each spell.
 */
namespace Rustfall.Playtest;

// Keys and the pointer.
public sealed partial class Monkey
{
    /// <summary>Enough to try every button of the deepest menu many times over.</summary>
    private const int TriesToLeave = 400;

    /// <summary>
    /// Enum.GetValues sorts by value, so the slice drops the member with the lowest value, wherever
    /// it is declared.
    /// </summary>
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] PlayKeys =
    [
        Key.A,
        Key.D,
        Key.W,
        Key.S,
        Key.Space,
        Key.J,
        Key.G,
        Key.H,
        Key.E,
        Key.Q,
        Key.MouseLeft,
        Key.MouseRight,
    ];

    /// <summary>The buttons that lead towards a fight.</summary>
    private static readonly string[] Onward =
    [
        "SKIP",
        "ACCEPT",
        "START",
        "Play",
        "Start",
        "CONTINUE",
        "TRY AGAIN",
        "RESUME",
        "FREE",
        "FIGHT ON",
    ];

    /// <summary>
    /// Presses in this spell by Onlooker.NameOf, which Appeal uses to wear a button's weight down.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// Up to 20 units outside the canvas on each side, so that misses are tried as well.
    /// </summary>
    private Vector2 Anywhere() => new(dice.Next(-20, (int)Canvas.Width + 20), dice.Next(-20, (int)Canvas.Height + 20));

    /// <summary>Hammers on everything, with many keys down at once.</summary>
    private void Mash()
    {
        // Rolled once for the whole spell. The other weights add up to 87, so the back key gets
        // about 10% of the actions in some spells and 0.3% in the rest.
        var backs = Chance(0.3) ? 10 : 0.3;
        // The draw is 0 to 7 ticks, and on a 0 the next action follows with no tick between. The
        // AfterTick hook moves the tick count on, which ends the loop.
        for (var end = After(Spread(0.2f, 5)); ticks < end && !App.WantsToQuit; game.Tick(dice.Next(8)))
        {
            Weighted<Action>([
                (50, () => Toggle(OneOf(PlayKeys))),
                (10, () => Toggle(OneOf(AllKeys))),
                (backs, Back),
                (10, () => Input.PostPointer(Anywhere())),
                (3, () => Input.PostWheel(dice.Next(-5, 6))),
                (5, () => Click(Anywhere(), "anywhere")),
                (8, PressAny),
                (1, Drag),
            ])();
        }
        // A key may well stay down into whatever comes next.
        if (Chance(0.7))
            LetGo();
    }

    private void Browse()
    {
        // Spread favours short spells: outside a stage, a roll of 0.5 gives 60^0.5 = 7.7, hence 7
        // actions.
        for (var left = (int)Spread(1, Onlooker.InStage ? 10 : 60); left > 0 && !App.WantsToQuit; left--)
        {
            Weighted<Action>([(30, PressAny), (1, Back), (1, Drag)])();
            game.Run(Spread(0.02f, 1.2f));
        }
    }

    private void PressOn()
    {
        LetGo();
        for (var left = dice.Next(1, 8); left > 0 && !Onlooker.InFight && !App.WantsToQuit; left--)
        {
            // Buttons are listed only once the ad is over, so that the choice is made from the
            // screen behind it.
            game.RunUntil(() => !Ads.Service.IsShowing);
            var buttons = game.Buttons.ToList();
            // Stage buttons are told by their parent, and win 70% of the time. Otherwise the first
            // listed button with an onward name is pressed, and only without one does chance
            // decide.
            var stages = buttons.FindAll(button => button.Node.Parent!.Name == "Route");
            if (stages.Count > 0 && Chance(0.7))
                Press(OneOf(stages));
            else if (buttons.Find(button => Onward.Contains(button.Node.Name)) is { } onward)
                Press(onward);
            else if (buttons.Count > 0)
                Weighted<Action>([(1, Back), (1, PressAny)])();
            game.Run(Spread(0.2f, 1));
        }
    }

    /// <summary>From anywhere, some presses must lead to another scene.</summary>
    private void FindWayOut()
    {
        Note("looks for the way out");
        LetGo();
        // Scene.Loads is compared instead of the name, so loading the same scene again also counts
        // as a way out.
        for (int tries = 0, scene = Scene.Loads; scene == Scene.Loads && !App.WantsToQuit; tries++)
        {
            // Reached after 400 tries of at least 0.4 s each, so some 160 s of play in one scene.
            if (tries == TriesToLeave)
                throw new GameFault($"no input leaves this screen: {Onlooker.Describe(game)}");
            if (Onlooker.InFight || Chance(0.2))
                Back();
            else if (Scene.Name == SceneNames.Home && Chance(0.5))
                PressOn();
            else
                PressAny();
            game.Run(0.4f);
        }
        reach.Count("trials", "ways out found");
    }

    /// <summary>Prefers what it has pressed least in this spell, so that it gets to the bottom of the menus.</summary>
    private void PressAny()
    {
        // With no buttons there is nothing to do, and Weighted would throw on an empty list.
        var choices = game.Buttons.Select(button => (Appeal(button), button)).ToArray();
        if (choices.Length > 0)
            Press(Weighted(choices));
    }

    /// <summary>
    /// The divisor applies to the whole switch. A plain button weighs 1, then 1/8, then 1/27, so
    /// after two presses it falls behind an unpressed "Play" at 0.1.
    /// </summary>
    private double Appeal(Button button) =>
        button.Node.Name switch
        {
            // Rare, or no late save and no visit to the menus would last.
            "CLEAR DATA" or "ERASE" => 0.002,
            "Play" or "Start" or "TRY ROOM" or "Back" or "Close" or "Home" => 0.1,
            "Settings" or "More coins" or "More gems" => 0.02,
            "INVENTORY" => 5,
            _ => 1,
        } / Math.Pow(1 + presses.GetValueOrDefault(Onlooker.NameOf(button)), 3);

    private void Press(Button button)
    {
        // Both are read before the click, which may take the button away. Repeated clicks go to
        // the same point, whatever is there by then, and count as one press.
        var (name, middle) = (Onlooker.NameOf(button), button.Middle);
        presses[name] = presses.GetValueOrDefault(name) + 1;
        reach.CountPress(button);
        do
        {
            Click(middle, name);
            game.Tick(dice.Next(1, 8));
        } while (Chance(0.2) && !App.WantsToQuit);
    }

    private void Click(Vector2 point, string what)
    {
        Note($"clicks {what} at {point}");
        // An earlier Toggle may have left the button held, and then the press below would not be a
        // new one.
        Input.PostUp(Key.MouseLeft);
        Input.PostPointer(point);
        Input.PostDown(Key.MouseLeft);
        Input.PostUp(Key.MouseLeft);
    }

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drags from {from} to {to}");
        game.Drag(from, to);
    }

    private void Back()
    {
        Note("presses the back key");
        Input.PostDown(Key.Escape);
        Input.PostUp(Key.Escape);
    }

    private void Toggle(Key key)
    {
        if (Input.IsDown(key))
        {
            Input.PostUp(key);
            return;
        }
        Note($"holds {key}");
        Input.PostDown(key);
    }

    private static void LetGo()
    {
        foreach (var key in AllKeys)
            Input.PostUp(key);
    }
}
