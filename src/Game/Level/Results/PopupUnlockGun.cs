/*
 * Fills in the gun's picture and name, and opens and closes the popup with one tween, run forwards
 * and then backwards.
 */
namespace Rustfall.Game;

/// <summary>Tells of a gun that a win has just unlocked.</summary>
public sealed class PopupUnlockGun : Component
{
    public const string PopupTween = "UNLOCK_GUN";

    private const float CloseSeconds = 0.25f;

    public required Image imgGun;
    public required Label gunName;
    public required Node popup;

    public void SetGunUnlock(Sprite picture, string name) => (imgGun.Sprite, gunName.Text) = (picture, name);

    public void ShowPopup()
    {
        popup.Active = true;
        Tweens.Restart(PopupTween);
    }

    public void HidePopup() => Run(Close());

    private IEnumerable<Wait> Close()
    {
        Tweens.PlayBackwards(PopupTween);
        // Real seconds let the popup close even while the time scale is 0.
        yield return Wait.RealSeconds(CloseSeconds);
        popup.Active = Node.Active = false;
    }
}
