/*
 * Makes the editor's marker pins and the page of buttons that places them. NewEditor gives
 * GameDesig one pin builder per marker field, and Fill binds each button to a GameDesig method
 * that returns a text, which it hands to the status line's InStage at the press.
 */
namespace Rustfall.Content;

/// <summary>The pins that the editor drops into a stage. They only show a place: the stage file makes it real.</summary>
internal static class DesignMarkers
{
    /// <summary>
    /// The fields hold functions, so each call makes a new pin.
    /// </summary>
    public static GameDesig NewEditor() =>
        new()
        {
            objTriggerBoundaries = () => Pin("Boundary", "lock"),
            objPositionSpawnEnenmy = () => Pin("Enemy", "skull"),
            boxCheckActiveWay = () => Pin("Way", "sights"),
            boxObjSubWay = () => Pin("Sub-way", "target"),
            boxCheckActiveTurn = () => Pin("Turn", "warning"),
            boxCheckSpawItemPower = () => Pin("Power item", "ammo"),
        };

    public static void Fill(Node page, GameDesig editor, StatusLine status)
    {
        (string Caption, string Icon, Func<string> Place)[] markers =
        [
            ("BOUNDARY", "lock", editor.AddTriggerBoundaries),
            ("FIRST ENEMY", "skull", editor.AddPostionSpawnFirstEnemy),
            ("TURN ENEMY", "skull", editor.AddPostionSpawnTurnEnemy),
            ("WAY", "sights", editor.AddBoxCheckActiveWay),
            ("SUB-WAY", "target", editor.AddBoxCheckActiveSubWay),
            ("TURN", "warning", editor.AddBoxCheckActiveTurn),
            ("POWER ITEM", "ammo", editor.AddBoxCheckSpawItemPower),
        ];
        // Buttons 44 high at steps of 48 leave gaps of 4; the seven run from -138 to 150.
        foreach (var (i, (caption, icon, place)) in markers.Index())
            page.AddButton(caption, 0, -138 + i * 48, 276, ButtonLook.Steel, () => status.InStage(place), icon, 44);
    }

    private static Node Pin(string name, string icon)
    {
        var pin = new Node(name).AtDepth(Depths.Foreground);
        pin.AddImage("ui/kit/tile", 0, 0, 52, 52);
        pin.AddIcon(icon, 0, 0, 32);
        // Starts empty, because the text is taken from the pin's name when it is shown.
        var label = pin.AddText("", 0, 0.55f, 200, Lettering.Body(20).Inked(), Palette.Cyan);
        // It may be renamed on its way into the scene.
        pin.Add(new WhenShown(() => label.Text = pin.Name));
        return pin;
    }
}
