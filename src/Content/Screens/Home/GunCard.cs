/*
 * Builds a gun's card from a GunLook and returns the parts a caller may need to change later.
 */
namespace Rustfall.Content;

/// <summary>A gun's button in the inventory and the loadout: its picture, its shot, its name and a lock.</summary>
internal sealed record GunCard(Button Button, Image Picture, Image Icon, Node Lock)
{
    public static GunCard Add(Node parent, GunLook gun, float x, float y, float width, float height, Action onClick)
    {
        var button = parent.AddCard(gun.Name, x, y, width, height, onClick);
        // Offsets run from the card's centre: a card 200 by 150 gives left -82 and top -51.
        var (card, left, top) = (button.Node, 18 - width / 2, 24 - height / 2);
        card.AddText(gun.Name.ToUpperInvariant(), left, top, 70, Lettering.Title(22, Align.Left));
        card.AddText(gun.Kind, left + 70, top + 2, width - 100, Lettering.Body(17, Align.Left), Palette.Muted);

        var picture = card.AddFitted(gun.Picture, 0, top + 62, width - 50, 76);
        var icon = card.AddFitted(gun.Icon, left + 22, top + 108, 48, 24);
        // The shade and the icon hang from one node, so Lock shows or hides both together.
        var padlock = card.Child("Lock", 0, top + 62);
        padlock.AddImage("ui/kit/glow", 0, 0, 150, 110).Tint = Palette.Ink;
        padlock.AddIcon("lock", 0, 0, 50);
        return new GunCard(button, picture, icon, padlock);
    }
}
