/*
 * Saves a PNG of each scene, of each arranged moment in Screens and of each rig, and checks that
 * it shows something. Pictures only lists names with the actions that save them, and Run filters
 * the names before it calls any action, so skipped pictures cost no play. Scenes and screens go
 * through Shoot, which plays up to the moment and then captures it, while rigs are drawn by
 * RigSheet.
 */
namespace Rustfall.Playtest;

/// <summary>Pictures of everything there is to see, for looking over after a change.</summary>
public static partial class Gallery
{
    /// <summary>Each entry plays a fresh run up to the moment that is worth a picture.</summary>
    private static readonly (string Name, Action Arrange)[] Screens =
    [
        ("story-fall", () => Opening(SceneNames.Story, 18)),
        ("story-end", () => Opening(SceneNames.Story, 39)),
        ("splash", () => Opening(SceneNames.Splash, 0.9f)),
        ("consent", () => Opening(SceneNames.Splash, 2)),
        ("live-daily-gift", () => Rewards(1, "DAILY GIFT")),
        ("live-daily-gift-collected", () => Rewards(0.5f, "DAILY GIFT", "COLLECT")),
        ("live-free-gift", () => Rewards(1, "FREE GIFT")),
        ("live-wheel", () => Rewards(1, "LUCKY WHEEL")),
        ("live-wheel-stopped", () => Rewards(7, "LUCKY WHEEL", "FREE SPIN")),
        ("live-missions", () => Rewards(1, "DAILY MISSION")),
        ("live-achievements", () => Rewards(2, "ACHIEVEMENTS", "Get achievement 1")),
        ("live-community", () => Rewards(1, "COMMUNITY")),
        ("live-social-card", () => Rewards(1, "COMMUNITY", "Share the game")),
        ("loading", () => Opening(SceneNames.Loading, 0.35f)),
        ("home", () => Home()),
        ("home-hard", () => Home("HARD")),
        ("home-hell", () => Home("HELL")),
        ("home-locked", () => Home("Next chapter")),
        ("home-settings", () => Home("Settings")),
        ("home-clear-data", () => Home("Settings", "CLEAR DATA")),
        ("home-shop", () => Home("SHOP")),
        ("inventory-primary", () => Home("INVENTORY", "Gun H")),
        ("inventory-early-unlock", () => Home("INVENTORY", "Gun L", "Unlock early")),
        ("inventory-special", () => Home("INVENTORY", "SPECIAL GUNS")),
        ("inventory-meii", () => Home("INVENTORY", "CHARACTERS")),
        ("inventory-gordon", () => Home("INVENTORY", "CHARACTERS", "Gordon")),
        ("inventory-items", () => Home("INVENTORY", "ITEMS")),
        ("loadout", () => Home("Play", "Refill S")),
        ("loadout-chooser", () => Home("Play", "CHANGE", "Gun H")),
        ("loadout-supplies", () => Home("Play", "Buy grenades")),
        ("loadout-purchase", () => Home("Play", "Buy potions", "6 potions")),
        ("loadout-in-stage", () => StageDialog(null, 1, "Pause", "REPLAY")),
        ("loadout-after-the-last-stage", () => StageDialog(WinTheLast, 4, "OK", "CONTINUE")),
        ("popup-quit", () => Popup(popups => popups.ShowPopupQuitGame())),
        ("popup-rating", () => Popup(popups => popups.ShowPopupRating())),
        ("popup-feedback", () => Popup(popups => popups.NotGood())),
        ("popup-tutorial", () => Popup(popups => popups.ShowPopupTutorial())),
        ("popup-coins", () => Popup(popups => popups.ShowPopupConfirmBuyCoin())),
        ("popup-item", () => Popup(popups => popups.ShowPopupGetItem("ui/icons/coins", "+500"))),
        ("popup-gun", () => Popup(popups => popups.ShowPopupGun(GameContext.GUN_L_PLUS))),
        ("popup-character", () => Popup(popups => popups.ShowPopupCharacter(GameContext.ID_CHARACTER_GORDON))),
        ("stage-hud", Hud),
        ("stage-design", () => StageDialog(_ => DesignPanel.Install(), 0.5f, "Design")),
        ("stage-pause", () => StageDialog(null, 1, "Pause")),
        ("stage-countdown", () => StageDialog(null, 1.8f, "Pause", "BUTTONS", "RESUME")),
        ("stage-revive", () => StageDialog(game => game.Die(), 1)),
        ("stage-gems", () => StageDialog(game => game.Die(), 1, "GEMS")),
        ("stage-shop", () => StageDialog(OpenShop, 1)),
        ("stage-supplies", () => StageDialog(OpenShop, 1, "More grenades")),
        ("stage-video", () => StageDialog(game => game.Die(), 1, "FREE")),
        ("stage-defeat", () => StageDialog(game => game.Die(), 5, "NO THANKS")),
        ("stage-new-gun", () => StageDialog(game => game.Win(), 1)),
        ("stage-victory", () => StageDialog(game => game.Win(), 4, "OK")),
    ];

    /// <summary>Fails on a picture that shows nothing, and names the folder that keeps them all.</summary>
    public static int Run(Arguments arguments)
    {
        var folder = Path.GetFullPath(arguments.Word(0, "DIR"));
        // Without --only, every picture passes the filter.
        var only = arguments.Text("only") ?? "";
        var (check, count, faults) = (new PictureCheck(), 0, 0);
        // The names carry their group, so --only rigs/ picks the rig sheets and --only stage- the
        // dialogs and HUD of a stage. One PictureCheck serves the whole run.
        foreach (var (name, save) in Pictures().Where(picture => picture.Name.Contains(only)))
        {
            // The slash in a name such as "screens/home" puts the picture into a subfolder of the
            // chosen one.
            var path = Path.Combine(folder, name + ".png");
            save(path);
            count++;
            // The picture is read back from the disk, so the check judges the file that was really
            // written. No fault means null, and the loop moves on.
            if (check.Fault(name, PictureCheck.Read(path)) is not { } fault)
                continue;
            // A faulty picture is counted and kept for a look, and the rest are still taken. An
            // exception while arranging one is not caught here and ends the run.
            Console.WriteLine($"gallery: {name}: {fault}");
            faults++;
        }
        // Otherwise a misspelt filter would report success with 0 pictures.
        if (count == 0)
            throw new UsageException($"no picture has \"{only}\" in its name");
        Console.WriteLine(
            faults == 0
                ? $"gallery: {count} pictures in {folder}"
                : $"gallery: FAILED, {faults} of {count} pictures, all kept in {folder}"
        );
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Yields lazily, and even a yielded entry has played nothing until its Save is called. Each
    /// lambda captures its own loop variable, so it keeps to its own scene, screen or rig.
    /// </summary>
    private static IEnumerable<(string Name, Action<string> Save)> Pictures()
    {
        // Every scene gets the same 3 s, so a new entry in Scenes.All is pictured with no change
        // here. Moments that need clicks or other timing belong in Screens.
        foreach (var scene in Scenes.All)
            yield return ($"scenes/{scene.Name}", path => Shoot(() => TestGame.InScene(scene.Name).Run(3), path));
        foreach (var (name, arrange) in Screens)
            yield return ($"screens/{name}", path => Shoot(arrange, path));
        // Rigs are found by listing the data folder, so a new .json there adds a picture by
        // itself.
        foreach (var rig in DataFolder.List("rigs", ".json"))
            yield return ($"rigs/{rig}", path => RigSheet.Save(rig, path));
    }

    /// <summary>
    /// The arranged game is not handed over: the capture takes whatever is current. It must
    /// therefore follow at once, before another entry starts its own game.
    /// </summary>
    private static void Shoot(Action arrange, string path)
    {
        arrange();
        Screenshots.Save(path);
    }
}
