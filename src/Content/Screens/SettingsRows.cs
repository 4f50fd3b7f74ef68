namespace Rustfall.Content;

/// <summary>The sound and music rows, as both the settings dialog and the pause dialog show them.</summary>
public static class SettingsRows
{
    public const float Width = 540;
    public const float Height = 2 * RowHeight + Gap;

    private const float RowHeight = 76;
    private const float Gap = 10;

    /// <summary>Centred on x, y of a panel that already hangs under its canvas.</summary>
    public static Setting AddSettings(this Node panel, float x = 0, float y = 0)
    {
        const float Step = (RowHeight + Gap) / 2;
        var sound = AddRow(panel, "Sound", "sound", x, y - Step);
        var music = AddRow(panel, "Music", "music", x, y + Step);

        // On the canvas, because it has to be awake while the dialog is still hidden.
        var setting = CanvasOf(panel)
            .Add(
                new Setting
                {
                    sliderSound = sound.Slider,
                    imgSound = sound.Knob,
                    sliderMusic = music.Slider,
                    imgMusic = music.Knob,
                }
            );
        AddSwitchButton(sound.Knob, "Sound switch", setting.OnOffSound);
        AddSwitchButton(music.Knob, "Music switch", setting.OnOffMusic);
        return setting;
    }

    private static (Slider Slider, Node Knob) AddRow(Node panel, string title, string icon, float x, float y)
    {
        var row = panel.AddImage("ui/kit/row", x, y, Width, RowHeight).Node;
        row.AddIcon(icon, -230, 0, 42);
        row.AddText(title.ToUpperInvariant(), -198, 0, 96, Lettering.Title(24, Align.Left));
        var slider = row.AddBar(24, 0, 220, 22, Palette.Cyan, draggable: true);
        slider.Node.Name = $"{title} volume";

        // The knob covers the word that does not apply.
        var track = row.AddImage("ui/kit/well", 206, 0, 94, 44).Node;
        track.AddText("ON", Setting.KnobOff + 2, 0, 36, Lettering.Body(18), Palette.Cyan);
        track.AddText("OFF", Setting.KnobOn - 2, 0, 36, Lettering.Body(18), Palette.Red);
        return (slider, track.AddImage("ui/kit/tileCyan", Setting.KnobOn, 0, 44, 38).Node);
    }

    private static void AddSwitchButton(Node knob, string name, Action toggle) =>
        knob.Parent!.AddPressable(name, 0, 0, 104, 60, toggle).Sounding();

    private static Node CanvasOf(Node node) =>
        node.Find<Canvas>() != null
            ? node
            : CanvasOf(node.Parent ?? throw new InvalidOperationException($"\"{node.Name}\" is not on a canvas"));
}
