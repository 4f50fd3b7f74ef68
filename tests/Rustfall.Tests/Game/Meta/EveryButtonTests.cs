/*
 * Presses each named button on a set of screens and reports those after which nothing noticeable
 * has changed. `Screens` gives the clicks that lead to a screen, `Open` starts a new game and
 * follows them, and `Look` turns the visible and saved state into one string. Comparing that
 * string before and after the click decides whether the button did something.
 */
using static Rustfall.Game.PlayerPrefContext;

namespace Rustfall.Tests;

public class EveryButtonTests
{
    // Pressing again what is already chosen changes nothing, and neither do these: a special gun in the loadout is
    // only shown, and the shop's own "+" would open the shop it is on.
    private static readonly string[] AlreadyThere =
    [
        "home: NORMAL",
        "inventory: PRIMARY GUNS",
        "inventory: Gun M",
        "special: SPECIAL GUNS",
        "special: Gun S",
        "characters: CHARACTERS",
        "characters: Meii",
        "shop: More coins",
        "shop: More gems",
        "loadout: Gun S",
        "chooser: Gun M",
        "supplies: POTIONS",
        "stage loadout: Gun S",
        "stage chooser: Gun M",
        "stage supplies: GRENADES",
    ];

    /// <summary>
    /// A path is the list of buttons to press in turn. One that begins with "Pause" starts in a
    /// stage, the others at home.
    /// </summary>
    private static readonly (string Name, string[] Path)[] Screens =
    [
        ("home", []),
        ("inventory", ["INVENTORY"]),
        ("special", ["INVENTORY", "SPECIAL GUNS"]),
        ("characters", ["INVENTORY", "CHARACTERS"]),
        ("shop", ["SHOP"]),
        ("loadout", ["Play"]),
        ("chooser", ["Play", "CHANGE"]),
        ("supplies", ["Play", "Buy potions"]),
        ("settings", ["Settings"]),
        ("stage loadout", ["Pause", "REPLAY"]),
        ("stage chooser", ["Pause", "REPLAY", "CHANGE"]),
        ("stage supplies", ["Pause", "REPLAY", "Buy grenades"]),
    ];

    [Fact]
    public void Every_button_of_home_and_of_a_stages_loadout_does_something()
    {
        var idle = new List<string>();
        foreach (var (screen, path) in Screens)
        {
            // The names are put in a list first, because the loop opens further games while it
            // goes through them. Buttons that share a name are tried once per screen.
            foreach (var name in Open(path).Buttons.Select(button => button.Node.Name).Distinct().ToList())
            {
                // A new game for each button keeps the effect of one click out of the next
                // comparison.
                var game = Open(path);
                var before = Look(game);
                game.Click(name);
                game.Run(1);
                if (Look(game) == before)
                    idle.Add($"{screen}: {name}");
            }
        }

        // The order counts: entries follow `Screens`, and within a screen the order of its
        // buttons.
        Assert.Equal(AlreadyThere, idle);
    }

    private static TestGame Open(string[] path)
    {
        // Coins and gems are provided so that buttons which spend them have something to spend.
        var game = path is ["Pause", ..]
            ? TestGame.InStage(
                1,
                prepare: () =>
                {
                    CacheGame.SaveCoin(300);
                    CacheGame.SaveGem(50);
                    CacheGame.SetStateUnlockGun(GameContext.GUN_S);
                }
            )
            : TestGame.InHome((TOTAL_COIN, 300), (TOTAL_GEM, 50), (NORMAL_MAX_LEVEL, 4));
        game.ClickAll(path);
        game.Run(1);
        return game;
    }

    /// <summary>What a player could notice: texts, pictures, buttons, the scene, the save and the outside world.</summary>
    private static string Look(TestGame game)
    {
        // Saving first brings changed preferences into `game.Save.State`, which is read below.
        Prefs.Save();
        game.Tick();
        var saved = game.Save.State.Preferences.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}");
        var pictures = Scene
            .FindAll<Image>()
            .Where(image => image.IsLive)
            .Select(image => $"{image.Sprite?.Name}{image.Tint}");
        // Texts, button names and saved values are sorted, so a mere change of their order is no
        // difference. Pictures keep theirs.
        return string.Join(
            "|",
            [
                .. game.Texts.Order(),
                game.Toast,
                Scene.Name,
                .. game.Buttons.Select(button => button.Node.Name).Order(),
                $"{game.Outside.Opened.Count} {App.WantsToQuit}",
                .. saved,
                .. pictures,
            ]
        );
    }
}
