/*
 * Builds a card for buying one upgrade: its icon, texts, a row of level dots and a price button
 * that runs the given action. The dots hold the state the card shows. Whoever has the UpgradeRow
 * lights them, and a watch counts the lit ones to set the level text, the NOW or NEXT mark and the
 * look of the button.
 */
namespace Rustfall.Content;

/// <summary>One upgrade in the inventory's right column.</summary>
internal sealed record UpgradeCard(Node Node, Image Icon, UpgradeRow Row, Node Badge)
{
    public const float Height = 206;
    /// <summary>
    /// Lines the first card's top edge up with the column's: 424 - (508 - 206) / 2 = 273, so the
    /// card starts at 170. The second then sits at 490 and the footer at 641.
    /// </summary>
    public const float FirstY = InventoryScreen.MiddleY - (InventoryScreen.ColumnHeight - Height) / 2;
    public const float SecondY = FirstY + Height + 11;
    public const float FooterY = SecondY + Height / 2 + 48;

    private const float DotsWidth = 408;

    /// <summary>Its button is named "Upgrade " and the title in lower case.</summary>
    public static UpgradeCard Add(Node parent, float y, string title, Sprite icon, int levels, Action buy)
    {
        var card = parent.AddImage("ui/kit/row", InventoryScreen.RowsX, y, InventoryScreen.RowsWidth, Height).Node;
        var picture = card.AddImage("ui/kit/well", -166, -48, 76, 76).Node.AddFitted(icon, 0, 0, 56, 56);
        card.AddText(title, -114, -66, 320, Lettering.Title(29, Align.Left));
        var which = card.AddText("", -114, -30, 44, Lettering.Body(18, Align.Left), Palette.Muted);
        var info = card.AddText("", -68, -31, 274, Lettering.Body(23, Align.Left), Palette.Gold);

        var pitch = DotsWidth / levels;
        var dots = new Node[levels];
        for (var i = 0; i < levels; i++)
        {
            // Shares the width evenly about the card's middle. With 8 levels the pitch would be
            // 51, the first socket at -178.5 and the last at 178.5.
            var socket = card.AddImage("ui/kit/barTrack", (i + 0.5f) * pitch - DotsWidth / 2, 10, pitch - 3, 22).Node;
            var dot = socket.AddImage("ui/kit/barFill", 0, 0, pitch - 11, 14);
            dot.Tint = Palette.Cyan;
            dots[i] = dot.Node.Hidden();
        }

        var level = card.AddText("", -202, 60, 180, Lettering.Body(22, Align.Left), Palette.Muted);
        var button = card.AddPriceButton("Upgrade " + title.ToLowerInvariant(), "coin", 110, 62, 190, buy);
        card.Add(
            new Watch(
                () => CountLit(dots),
                bought =>
                {
                    level.Text = $"LEVEL <color=#f4f1ea>{bought}</color> / {levels}";
                    // With each level bought there is no next one to describe, so the text is
                    // marked as the present effect and the button turns steel.
                    which.Text = bought == levels ? "NOW" : "NEXT";
                    var look = bought == levels ? ButtonLook.Steel : ButtonLook.Cyan;
                    (button.Face!.Sprite, button.Caption().Tint) = (look.Plate, look.Text);
                }
            )
        );
        return new UpgradeCard(
            card,
            picture,
            new UpgradeRow(info, button.Caption(), dots),
            button.Node.AddBadge(88, -24)
        );
    }

    /// <summary>
    /// Stops at the first dark dot, so dots must be lit from the left without gaps: with the first,
    /// second and fourth lit the level is 2.
    /// </summary>
    private static int CountLit(Node[] dots)
    {
        var lit = 0;
        while (lit < dots.Length && dots[lit].Active)
            lit++;
        return lit;
    }
}
