namespace Rustfall.Content;

/// <summary>The pieces that the panels of rewards share.</summary>
internal static class LiveWidgets
{
    private static readonly (float X, float Y, float Seconds)[] Glints =
    [
        (-0.3f, -0.2f, 0.7f),
        (0.32f, -0.1f, 0.9f),
        (-0.22f, 0.18f, 1.1f),
        (0.2f, -0.3f, 0.55f),
    ];

    public static string Icon(this Payout reward) => reward.InGems ? "gem" : "coin";

    public static string HeapIcon(this Payout reward) => reward.InGems ? "gems" : "coins";

    public static Tint Colour(this Payout reward) => reward.InGems ? Palette.Cyan : Palette.Gold;

    /// <summary>A popup over a shade of its own. Its parent, which holds both, is the node to open and close.</summary>
    public static Node AddShadedPopup(
        this Node canvas,
        string tweenId,
        string title,
        float width,
        float height,
        Action onClose
    )
    {
        var dialog = canvas.Child(title).Hidden();
        var shade = dialog.AddShade();
        shade
            .Node.Animate(tweenId, 0.25f, share => (shade.Node.Alpha, shade.TakesPointer) = (share, share > 0))
            .InRealTime();
        var popup = dialog.AddPopup(tweenId, title, width, height, onClose);
        popup.Active = true;
        return popup;
    }

    public static Node AddGlow(this Node parent, float x, float y, float width, float height, Tint colour)
    {
        var glow = parent.AddImage("ui/kit/glow", x, y, width, height);
        (glow.Tint, glow.Additive) = (colour, true);
        return glow.Node;
    }

    /// <summary>Turning rays with glints in them, to stand a prize in.</summary>
    public static Node AddHalo(this Node parent, float x, float y, float size, Tint colour)
    {
        var halo = parent.Child("Halo", x, y);
        var rays = halo.AddImage("ui/kit/rays", 0, 0, size, size);
        (rays.Tint, rays.Additive) = (colour.Faded(0.8f), true);
        rays.Node.Spinning(secondsPerTurn: 16);
        halo.AddGlow(0, 0, size * 0.8f, size * 0.8f, colour.Faded(0.6f));
        foreach (var glint in Glints)
            halo.AddImage("ui/kit/glint", glint.X * size, glint.Y * size).Node.Scaled(0.2f).Pulsing(3, glint.Seconds);
        return halo;
    }

    /// <summary>A coin or gem and its amount, in a dark inset.</summary>
    public static (Image Icon, Label Amount) AddRewardTag(this Node parent, Payout reward, float x, float y)
    {
        var tag = parent.AddImage("ui/kit/well", x, y, 124, 52).Node;
        return (
            tag.AddIcon(reward.Icon(), -36, 0, 32),
            tag.AddText($"{reward.Amount}", 18, 0, 68, Lettering.Title(25))
        );
    }

    /// <summary>A bar with its figures written on it.</summary>
    public static (Slider Bar, Label Figures) AddProgress(this Node parent, float left, float y, float width)
    {
        var bar = parent.AddBar(left + width / 2, y, width, 24, Tint.Hex(0x1cb5ad));
        return (bar, bar.Node.AddText("", 0, 0, width, Lettering.Body(16).Inked()));
    }

    /// <summary>Turns a dark caption light while the rules have the button on its dark, disabled plate.</summary>
    public static Button ReadableWhenOff(this Button button)
    {
        var caption = button.Caption();
        var lit = caption.Tint;
        button.Node.Add(new Watch(() => button.Interactable, on => caption.Tint = on ? lit : Palette.Paper));
        return button;
    }
}
