/*
 * Presents an unlocked gun or character in one shared popup and takes the player to it in the
 * inventory. The show methods remember the id and bind the equip button; the click then runs
 * EquipGun or EquipCharacter, which reads that id back, closes the popup and the shop, opens the
 * inventory and selects the entry. The popup is registered as Popup.Shop, so the back key reaches
 * HidePopup.
 */
using CharacterID = Rustfall.Game.UpgradeManager.CharacterID;

namespace Rustfall.Game;

// The popup that presents a new Plus gun or character, and leads to it in the inventory.
public sealed partial class PopupManager
{
    public const string UnlockTween = "POP-UP";

    private const float UnlockHideSeconds = 0.3f;

    public Node popup = null!;
    public Label textDescription = null!;
    public Button btnEquip = null!;
    public Image imgCharacter = null!;
    public Image imgGun = null!;
    public Image imgIconGun = null!;
    public List<Gun> guns = [];
    public List<Character> characters = [];

    private int currentCharID;
    private GunID currentGunID;

    public enum GunID
    {
        /// <summary>
        /// Each value equals the plain gun id in GameContext, which lets ShowPopupGun match its int
        /// argument by a cast.
        /// </summary>
        Gun_S_Plus = GameContext.GUN_S_PLUS,
        Gun_F_Plus = GameContext.GUN_F_PLUS,
        Gun_L_Plus = GameContext.GUN_L_PLUS,
        Gun_H_Plus = GameContext.GUN_H_PLUS,
        Gun_C_Plus = GameContext.GUN_C_PLUS,
    }

    public void ShowPopupGun(int gunID)
    {
        btnEquip.SetAction(EquipGun);
        // Guns and characters share the popup, so each show method switches off the other's
        // pictures, which may still be on from last time.
        imgCharacter.Node.Active = false;
        if (guns.Find(entry => (int)entry.gunID == gunID) is { } gun)
        {
            // Kept because the button's action takes no argument; EquipGun learns the gun from
            // here.
            currentGunID = gun.gunID;
            imgGun.Node.Active = imgIconGun.Node.Active = true;
            imgGun.ShowAtOwnSize(gun.sprGun);
            imgIconGun.Sprite = gun.sprIconGun;
            textDescription.Text = $"Gun {gun.gunName} Unlocked";
        }
        Show(popup, UnlockTween, Popup.Shop);
    }

    public void ShowPopupCharacter(int charID)
    {
        currentCharID = charID;
        btnEquip.SetAction(EquipCharacter);
        imgGun.Node.Active = imgIconGun.Node.Active = false;
        if (characters.Find(entry => (int)entry.charID == charID) is { } character)
        {
            imgCharacter.Node.Active = true;
            imgCharacter.ShowAtOwnSize(character.sprCharacter);
            textDescription.Text = $"Character {character.charName} Unlocked";
        }
        Show(popup, UnlockTween, Popup.Shop);
    }

    public void HidePopup() => Hide(popup, UnlockTween, UnlockHideSeconds);

    public void EquipGun()
    {
        HomeScreenManager.current.HideShop();
        HidePopup();
        HomeScreenManager.current.ShowDialogInventory();
        // The inventory has its own gun ids, so the Plus gun is translated to the button it sits
        // under: Gun_S_Plus selects GunS. Another value gives null, and the inventory opens
        // without a selection being made.
        UpgradeUIManager.GunID? button = currentGunID switch
        {
            GunID.Gun_S_Plus => UpgradeUIManager.GunID.GunS,
            GunID.Gun_F_Plus => UpgradeUIManager.GunID.GunF,
            GunID.Gun_L_Plus => UpgradeUIManager.GunID.GunL,
            GunID.Gun_H_Plus => UpgradeUIManager.GunID.GunH,
            GunID.Gun_C_Plus => UpgradeUIManager.GunID.GunC,
            _ => null,
        };
        if (button != null)
            UpgradeUIManager.current.SelectGun((int)button);
    }

    public void EquipCharacter()
    {
        HidePopup();
        HomeScreenManager.current.HideShop();
        HomeScreenManager.current.ShowDialogInventory((int)UpgradeUIManager.TabID.Character);
        // The id came in as a plain int, so one that CharacterID does not define still opens the
        // character tab but selects nothing.
        if (Enum.IsDefined((CharacterID)currentCharID))
            UpgradeUIManager.current.SelectCharacter(currentCharID);
    }

    public sealed record Gun(GunID gunID, string gunName, Sprite sprGun, Sprite sprIconGun);

    public sealed record Character(CharacterID charID, string charName, Sprite sprCharacter);
}
