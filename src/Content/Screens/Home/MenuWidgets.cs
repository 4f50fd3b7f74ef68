namespace Rustfall.Content;

/// <summary>The pieces that the home scene's screens and the loadout share.</summary>
public static class MenuWidgets
{
    public const string ScreenSwitch = "btnScreenSwitch";

    // The menu's tiles stand in a row along the bottom and a column down the right.
    public const float TileRowY = 637;
    public const float TileColumnX = 1214;

    private static readonly Vector2 TileCorner = new(34, -32);
    private static readonly Vector2 GripToGunMiddle = new(50, -15);

    private static readonly Tint Dusk = Tint.Hex(0x9a8cc0);

    public static Image AddBackdrop(this Node parent) =>
        parent.AddImage("ui/backdrop/home", Canvas.Width / 2, Canvas.Height / 2, Canvas.Width, Canvas.Height);

    /// <summary>A hidden screen that fades in over the menu. What is put on it is placed in canvas px.</summary>
    public static Node AddScreenPanel(this Node canvas, string name, string tweenId, bool dimmed = true)
    {
        var screen = canvas.Child(name).Hidden();
        var backdrop = screen.AddBackdrop();
        (backdrop.TakesPointer, backdrop.Tint) = (true, dimmed ? Dusk : Tint.White);
        screen.FadeIn(tweenId, 0.2f);
        return screen;
    }

    /// <summary>A hidden dialog that pops in.</summary>
    public static Node AddPopup(
        this Node canvas,
        string tweenId,
        string? title,
        float width,
        float height,
        Action? onClose = null
    )
    {
        var popup = canvas.AddPanel(title, width, height, onClose).Hidden();
        popup.PopIn(tweenId);
        return popup;
    }

    /// <summary>A hidden dialog with a picture and a question. Its answers go in with <see cref="AddAnswers"/>.</summary>
    public static Label AddQuestion(this Node canvas, string tweenId, string title, string icon, string question)
    {
        var popup = canvas.AddPopup(tweenId, title, 620, 320);
        popup.AddImage("ui/kit/well", 0, -32, 548, 140);
        popup.AddIcon(icon, -196, -32, 96);
        return popup.AddText(question, -128, -32, 384, Lettering.Paragraph(27, Align.Left), lines: 3);
    }

    /// <summary>Adds a way out and the answer that acts, which it hands back.</summary>
    public static Button AddAnswers(this Label question, Action onNo, string yes, Action onYes, ButtonLook? look = null)
    {
        var popup = question.Node.Parent!;
        popup.AddButton("CANCEL", -140, 96, 240, ButtonLook.Steel, onNo);
        return popup.AddButton(yes, 140, 96, 240, look ?? ButtonLook.Amber, onYes);
    }

    /// <summary>A captioned icon of the home menu. Its caption is also its name.</summary>
    public static Button AddMenuTile(this Node menu, string caption, string icon, float x, float y, Action onClick)
    {
        var button = menu.AddPressable(caption, x, y, 84, 84, onClick).Sounding(ScreenSwitch);
        button.Node.AddImage("ui/kit/tile", 0, 2, 80, 80);
        button.Node.AddImage("ui/icons/" + icon, 0, -1);
        button.Node.AddText(caption, 0, 53, 106, Lettering.Body(15).Inked());
        button.Node.PopIn(HomeScreenManager.HomeTween, 0.4f);
        return button;
    }

    /// <summary>A hidden mark that something is waiting.</summary>
    public static Node AddBadge(this Node parent, float x, float y)
    {
        var badge = parent.Child("Badge", x, y).Hidden();
        badge.AddImage("ui/kit/badge").Node.Pulsing(0.14f, 0.45f).AddText("!", 0, -1, 20, Lettering.Body(19));
        return badge;
    }

    public static Node AddTileBadge(this Button tile) => tile.Node.AddBadge(TileCorner.X, TileCorner.Y);

    /// <summary>A gun's picture is pivoted at its grip; this one has its middle at x, y.</summary>
    public static Image AddGunPicture(this Node parent, float x, float y, float scale) =>
        parent
            .Child("Gun", x, y)
            .Scaled(scale)
            .AddImage(GunLook.All[0].Picture, -GripToGunMiddle.X, -GripToGunMiddle.Y);

    /// <summary>The big amber button in the bottom right corner.</summary>
    public static Node AddPlayButton(this Node parent, string name, Action onClick)
    {
        var holder = parent.Child("Play corner", 1109, 650);
        holder.AddImage("ui/home/playGlow").Node.Pulsing(0.07f, 0.8f);
        var button = holder.AddPressable(name, 0, 0, 300, 100, onClick).Sounding();
        button.Face = button.Node.AddImage("ui/home/play");
        button.Node.Add(new AlphaButton());
        return holder;
    }

    public static Node AddTopBar(this Node parent)
    {
        parent.AddImage("ui/home/topBar", Canvas.Width / 2, 43);
        return parent;
    }

    public static Label AddScreenTitle(this Node bar, string title) =>
        bar.AddText(title, 82, 37, 214, Lettering.Title(38, Align.Left).Inked());

    /// <summary>A balance on the top bar; given an action, it has a "+" named "More coins" or "More gems".</summary>
    public static void AddBalance(this Node bar, string icon, string key, float x, float width, Action? onMore = null)
    {
        var figure = bar.AddCounter(icon, x, 33, width).Follow(key);
        if (onMore == null)
            return;
        figure.Node.LocalX -= 30;
        figure.Size -= new Vector2(30, 0);
        var more = bar.AddPressable($"More {icon}s", x + width / 2 - 20, 33, 44, 44, onMore).Sounding(ScreenSwitch);
        more.Node.AddImage("ui/kit/tileCyan").Node.AddText("+", 0, -1, 30, Lettering.Body(32), Palette.Ink);
    }

    /// <summary>A button that shows a price; <see cref="Widgets.Caption"/> is the figure.</summary>
    public static Button AddPriceButton(
        this Node parent,
        string name,
        string currency,
        float x,
        float y,
        float width,
        Action onClick,
        ButtonLook? look = null,
        float height = 56
    ) => parent.AddButton("", x, y, width, look ?? ButtonLook.Cyan, onClick, currency, height).Named(name);

    /// <summary>A pressable card; <see cref="Button.Face"/> is its plate.</summary>
    public static Button AddCard(
        this Node parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        Action onClick
    )
    {
        var card = parent.AddPressable(name, x, y, width, height, onClick).Sounding();
        card.Face = card.Node.AddImage("ui/kit/row", 0, 0, width, height);
        return card;
    }

    /// <summary>A tab that looks chosen while its <see cref="Button.Face"/> is the untinted active plate.</summary>
    public static Button AddTab(
        this Node parent,
        string caption,
        float x,
        float y,
        float width,
        Action onClick,
        Tint? idle = null
    )
    {
        var tab = parent.AddPressable(caption, x, y, width, 48, onClick).Sounding(ScreenSwitch);
        var face = tab.Face = tab.Node.AddImage(TabLettering.Idle, 0, 0, width, 48);
        var label = tab.Node.AddText(caption, 0, 3, width - 30, Lettering.Body(23));
        tab.Node.Add(new TabLettering(face, label, idle ?? Palette.Muted));
        return tab;
    }

    /// <summary>A small cyan heading.</summary>
    public static Label AddHeading(this Node parent, string text, float x, float y, float width = 260) =>
        parent.AddText(text, x, y, width, Lettering.Body(17, Align.Left), Palette.Cyan);

    /// <summary>Turning rays and glints to put behind something precious.</summary>
    public static Skeleton AddShowcaseLight(this Node parent, float x, float y, float scale = 1) =>
        parent.Child("Light", x, y).Scaled(scale).Add(new Skeleton("ui/showcase", "loop") { InRealTime = true });
}
