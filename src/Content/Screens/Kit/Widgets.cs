namespace Rustfall.Content;

/// <summary>
/// The pieces every screen is made of. Each adds a child centred at x, y in its parent's px, with y down: on a canvas
/// that is from the top left corner of the screen, on anything else from its centre.
/// </summary>
public static class Widgets
{
    private static Sheet StageIcons => Sheet.Named("ui/stageIcons");

    /// <summary>
    /// Set while a stage is built. It takes what it can from the stage's small sheets and the menus take all from the
    /// full ones, so that neither holds both.
    /// </summary>
    public static bool ForStage { get; set; }

    public static Node AddCanvas(this Node root, string name, int order = CanvasOrders.Screen)
    {
        var node = root.Child(name);
        node.Add(new Canvas(order));
        return node;
    }

    /// <summary>At the sprite's own size, with its pivot at x, y.</summary>
    public static Image AddImage(this Node parent, Sprite sprite, float x = 0, float y = 0) =>
        parent.Child(sprite.Name, x, y).Add(new Image(sprite) { Pivot = -sprite.Box.Min / sprite.Box.Size });

    public static Image AddImage(this Node parent, Sprite sprite, float x, float y, float width, float height) =>
        parent.Child(sprite.Name, x, y).Add(new Image(sprite) { Size = new Vector2(width, height) });

    /// <summary>A picture fitted into a box without stretching.</summary>
    public static Image AddFitted(this Node parent, Sprite sprite, float x, float y, float width, float height)
    {
        var image = parent.AddImage(sprite, x, y, width, height);
        image.KeepAspect = true;
        return image;
    }

    public static Image AddIcon(this Node parent, string icon, float x, float y, float size) =>
        parent.AddFitted(
            ForStage && StageIcons.Has(icon) ? "ui/stageIcons/" + icon : "ui/icons/" + icon,
            x,
            y,
            size,
            size
        );

    /// <summary>A line of text. X is its left end, middle or right end, as the style aligns; it shrinks to its width.</summary>
    public static Label AddText(
        this Node parent,
        string text,
        float x,
        float y,
        float width,
        TextStyle style,
        Tint? colour = null,
        int lines = 1
    ) =>
        parent
            .Child("Text", x, y)
            .Add(
                new Label(text, style)
                {
                    Size = new Vector2(width, style.Size * 1.4f * lines),
                    Pivot = style.Align switch
                    {
                        Align.Left => Anchor.Left,
                        Align.Right => Anchor.Right,
                        _ => Anchor.Centre,
                    },
                    Tint = colour ?? Palette.Paper,
                }
            );

    /// <summary>A pressable area with nothing drawn on it yet, and no sound. Tests find it by its name.</summary>
    public static Button AddPressable(
        this Node parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        Action onClick
    )
    {
        var button = parent.Child(name, x, y).Add(new Button { Size = new Vector2(width, height) });
        button.SetAction(onClick);
        return button;
    }

    /// <summary>A button with a caption, which is also its name, and perhaps an icon before it.</summary>
    public static Button AddButton(
        this Node parent,
        string caption,
        float x,
        float y,
        float width,
        ButtonLook look,
        Action onClick,
        string? icon = null,
        float height = 64
    )
    {
        const float Lip = 3;
        var button = parent.AddPressable(caption, x, y, width, height, onClick).Sounding(ClickOf(caption));
        button.Face = button.Node.AddImage(look.Plate, 0, 0, width, height);
        var iconRoom = icon == null ? 0 : height * 0.55f;
        if (icon != null)
            button.Node.AddIcon(icon, 16 + (iconRoom - width) / 2, -Lip, iconRoom);
        button.Node.AddText(
            caption,
            iconRoom / 2,
            -Lip,
            width - iconRoom - 36,
            Lettering.Title(height * 0.42f),
            look.Text
        );
        return button;
    }

    /// <summary>Names a button whose caption is shared with others or changes.</summary>
    public static Button Named(this Button button, string name)
    {
        button.Node.Name = name;
        return button;
    }

    /// <summary>The label of a button made by <see cref="AddButton"/>.</summary>
    public static Label Caption(this Button button) => button.Node.AllInTree<Label>().First();

    public static Button AddIconButton(
        this Node parent,
        string name,
        string icon,
        float x,
        float y,
        float size,
        Action onClick
    )
    {
        var button = parent.AddPressable(name, x, y, size, size, onClick).Sounding(ClickOf(icon));
        button.Face = button.Node.AddImage("ui/kit/tile", 0, 0, size, size);
        button.Node.AddIcon(icon, 0, -2, size * 0.6f);
        return button;
    }

    /// <summary>Darkens the whole canvas and keeps pointer and keys from what is under it. Its parent sits at the canvas's corner.</summary>
    public static Image AddShade(this Node parent, float darkness = 0.72f)
    {
        var shade = new Image(null)
        {
            Size = Canvas.Screen.Size,
            Pivot = Anchor.TopLeft,
            Tint = Palette.Ink.Faded(darkness),
            TakesPointer = true,
        };
        return parent.Child("Shade").Add(shade);
    }

    /// <summary>A steel dialog in the middle of the canvas, with a title ribbon and, given an action, a "Close" button.</summary>
    public static Node AddPanel(this Node parent, string? title, float width, float height, Action? onClose = null)
    {
        var panel = parent.AddImage("ui/kit/panel", Canvas.Width / 2, Canvas.Height / 2 + 10, width, height);
        panel.TakesPointer = true;
        if (title != null)
        {
            var ribbon = Math.Clamp(130 + title.Length * 17, 260, width - 150);
            panel
                .Node.AddImage("ui/kit/header", 0, 4 - height / 2, ribbon, 56)
                .Node.AddText(title, 0, -1, ribbon - 90, Lettering.Title(30).Inked());
        }
        if (onClose != null)
            panel.Node.AddIconButton("Close", "close", width / 2 - 16, 14 - height / 2, 52, onClose);
        return panel.Node;
    }

    /// <summary>A bar that shows its value; with <paramref name="draggable"/> it has a knob.</summary>
    public static Slider AddBar(
        this Node parent,
        float x,
        float y,
        float width,
        float height,
        Tint colour,
        bool draggable = false
    )
    {
        var node = parent.Child("Bar", x, y);
        node.AddImage("ui/kit/barTrack", 0, 0, width, height);
        var fill = node.AddImage("ui/kit/barFill", 0, 0, width - 8, height - 8);
        (fill.Tint, fill.Fill) = (colour, ImageFill.Squeezed);
        var knob = draggable ? node.AddImage("ui/kit/knob").Node : null;
        return node.Add(
            new Slider
            {
                Size = new Vector2(width - 8, height + 20),
                Fill = fill,
                Handle = knob,
                TakesPointer = draggable,
            }
        );
    }

    /// <summary>An icon and a figure on a pill, as for a balance.</summary>
    public static Label AddCounter(this Node parent, string icon, float x, float y, float width)
    {
        var chip = parent.AddImage(Kit("chip"), x, y, width, 42).Node;
        chip.AddIcon(icon, 22 - width / 2, 0, 27);
        return chip.AddText("0", width / 2 - 14, 0, width - 56, Lettering.Body(22, Align.Right));
    }

    /// <summary>Rows go under its content node, whose origin is the top centre of the window.</summary>
    public static ScrollView AddScroll(
        this Node parent,
        float x,
        float y,
        float width,
        float height,
        float contentLength
    )
    {
        var node = parent.Child("Scroll", x, y);
        return node.Add(
            new ScrollView
            {
                Size = new Vector2(width, height),
                Content = node.Child("Content"),
                ContentLength = contentLength,
                Tint = Palette.Edge,
            }
        );
    }

    /// <summary>Shows the key that works a control.</summary>
    public static Node AddKeycap(this Node parent, string key, float x, float y)
    {
        var width = 15 + 8 * key.Length;
        var cap = parent.AddImage(Kit("keycap"), x, y, width, 24).Node;
        cap.AddText(key, 0, -2, width, Lettering.Body(13), Palette.Ink);
        return cap;
    }

    /// <summary>The shutters between scenes, on a canvas of their own.</summary>
    public static ScreenTransition AddTransition(this Node root) =>
        root.AddCanvas("Transition", CanvasOrders.Transition)
            .Child("Shutters")
            .Add(new ScreenTransition { Tint = Palette.Ink });

    private static string ClickOf(string captionOrIcon) =>
        captionOrIcon.ToLowerInvariant() is "close" or "back" or "cancel" or "no" or "no thanks"
            ? Sounds.Cancel
            : Sounds.Accept;

    private static string Kit(string piece) => (ForStage ? "ui/stageKit/" : "ui/kit/") + piece;
}
