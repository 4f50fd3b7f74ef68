/*
 * Builds the popup as a hidden holder with a shade, and inside it a panel that is hidden on its
 * own account, so both must be shown. The PopupUnlockGun component gets the picture, the name
 * label and the panel to fill and reveal.
 */
namespace Rustfall.Content;

/// <summary>The popup that presents a newly unlocked gun.</summary>
internal static class UnlockGunPopup
{
    public static PopupUnlockGun AddTo(Node canvas)
    {
        var holder = canvas.Child("Unlocked gun").Hidden();
        holder.AddShade(0.85f).Node.FadeIn(PopupUnlockGun.PopupTween);
        var panel = holder.AddPanel("NEW GUN", 520, 430).Hidden();
        panel.AddRays(0, -62, 280, Palette.Gold);
        var picture = panel.AddFitted("heroes/stageGuns/s", 0, -66, 300, 120);
        picture.Node.Bobbing(0, 8, 1);
        // Created before the OK button, which binds to its HidePopup method.
        var popup = holder.Add(
            new PopupUnlockGun
            {
                imgGun = picture,
                gunName = panel.AddText("", 0, 40, 420, Lettering.Title(42).Inked(), Palette.Gold),
                popup = panel,
            }
        );
        panel.AddText("Unlocked. Find it in your loadout.", 0, 84, 440, Lettering.Body(21), Palette.Muted);
        panel.AddButton("OK", 0, 150, 200, ButtonLook.Amber, popup.HidePopup).Keys = [Key.Escape];
        panel.PopIn(PopupUnlockGun.PopupTween);
        return popup;
    }
}
