/*
 * Runs the two gun tabs of the inventory. SelectGun moves the highlight, fills the detail view
 * and, for a primary gun, equips it through EquipGun, which saves the id and has CheckGunEquip
 * move the equipped mark. Guns unlock in two ways: CheckUnlockGun grants those whose stage has
 * been reached, and EarlyUnlockGun opens a popup where OkUnlockGun takes coins. Three kinds of
 * number are in play: button numbers (GunID), indexes into arrGuns, and the model's own gun ids,
 * which are what Prefs holds.
 */
namespace Rustfall.Game;

// The two gun tabs: choosing, equipping and unlocking a gun.
public sealed partial class UpgradeUIManager
{
    public const string EarlyUnlockTween = "EARLY_UNLOCK_GUN";

    private const float UnlockHideSeconds = 0.25f;
    /// <summary>
    /// Shown as the ammo figure of the M gun in place of its configured amount.
    /// </summary>
    private const int EndlessAmmo = 10000;

    public static readonly Tint invisibleColor = new(0.5f, 0.5f, 0.5f);
    private static readonly Vector2 localPositionObjEquipGun = new(54, 34);

    /// <summary>In the order of <see cref="GunID"/>.</summary>
    public Gun[] arrGuns = [];
    public Image imgGun = null!;
    public Label textGunName = null!;
    public StatBar statDamage = null!;
    public StatBar statFireRate = null!;
    public StatBar statAmmor = null!;
    public Node objUpgradeAmmor = null!;
    public Node iconInfinity = null!;
    public Node objLockGun = null!;
    public Node objUnlockGun = null!;
    public Label textUnlockGun = null!;
    public Label textPriceUnlockGun = null!;
    public Node popupUnlockGun = null!;
    public Node imgEquip = null!;
    public bool isShowDialogUnlockGun;

    /// <summary>
    /// An index into arrGuns, despite its name; the two fields below hold GunID values.
    /// </summary>
    private int currentGunID;
    /// <summary>
    /// Starts at 0, which no GunID uses, so the first selection always counts as a change.
    /// </summary>
    private int currentGunSelect;
    private int currentGunIDEquip = (int)GunID.GunM;

    /// <summary>The gun buttons, which are numbered differently from the guns.</summary>
    public enum GunID
    {
        GunM = 1,
        GunH,
        GunS,
        GunF,
        GunL,
        GunC,
    }

    private Gun SelectedGun => arrGuns[currentGunID];

    public void SelectGun(int gunID)
    {
        var index = Array.FindIndex(arrGuns, entry => (int)entry.gunID == gunID);
        // Choosing the selected gun again changes nothing, and an unknown number is dropped before
        // it can be used as an index.
        if (gunID == currentGunSelect || index < 0)
            return;
        currentGunSelect = gunID;
        UpgradeManager.current.CheckWarningUpgradeGun();

        // ShowSelected works on SelectedGun, so the old gun must be dimmed before the index moves
        // and the new one lit after.
        ShowSelected(false);
        currentGunID = index;
        ShowSelected(true);

        var gun = SelectedGun;
        objUnlockGun.Active = gun.isUnlock;
        objLockGun.Active = !gun.isUnlock;
        textUnlockGun.Text = gun.model.LockText;
        SetTextPrice(textPriceUnlockGun, gun.priceCoinUnlockGun);
        // Choosing a primary gun also equips it, unless it is locked, which EquipGun checks.
        // Special guns are never equipped here.
        if (gun.model.IsPrimary)
            EquipGun(index, gun.currentOriginGunID);

        objUpgradeAmmor.Active = statAmmor.text.Node.Active = !gun.model.IsPrimary;
        iconInfinity.Active = gun.model.IsPrimary;
        // Copies the sprite from the gun's button, so a plus sprite appears here only once
        // SetViewGunUnlock has put it there.
        SetSprite(imgGun, gun.imgGun.Sprite!);
        textGunName.Text = gun.gunName;
        SetViewInfoGun(gun.currentOriginGunID);
        UpgradeManager.current.LoadGunUpgrade(gun.currentOriginGunID);
        Tweens.Restart(GunDetailTween);
    }

    public void SetViewInfoGun(int gunID)
    {
        if (GunModel.Of(gunID) is not { } model)
            return;
        // Figures come from the version owned, not from the id passed in, which only finds the
        // model.
        var stats = GunConfig.Of(model.OwnedId);
        SetInfoGun(stats.DamageBullet, stats.FireRate, model == GunModel.M ? EndlessAmmo : stats.Ammo);
    }

    public void SetInfoGun(int damage, float interval, int ammo)
    {
        statDamage.Show(damage);
        // Turns the time between shots into a rate: an interval of 0.2 shows as 5. An interval of
        // zero or less shows 0 and avoids a division by zero.
        statFireRate.Show(interval > 0 ? 1 / interval : 0);
        statAmmor.Show(ammo);
    }

    public void EquipGun(int index, int gunID)
    {
        if (!arrGuns[index].isUnlock)
            return;
        Prefs.SetInt(PlayerPrefContext.GUN_EQIPED, gunID);
        CheckGunEquip();
    }

    public void CheckGunEquip()
    {
        var equipped = Prefs.GetInt(PlayerPrefContext.GUN_EQIPED);
        // When no gun matches the saved id, the mark and the remembered gun stay as they were.
        if (Array.Find(arrGuns, entry => entry.model.Has(equipped)) is not { } gun)
            return;
        currentGunIDEquip = (int)gun.gunID;
        imgEquip.Active = true;
        // The mark is moved under the gun's image first, because the offset is relative to its new
        // parent.
        gun.imgGun.Node.Adopt(imgEquip).LocalPosition = localPositionObjEquipGun;
    }

    public void CheckUnlockGun()
    {
        foreach (var gun in arrGuns)
        {
            // Draws the lock from the saved state first; a gun whose required stage has been
            // reached on its difficulty is then unlocked and its lock redrawn.
            gun.GetStateUnlockGun();
            if (!gun.isUnlock && CacheGame.GetMaxLevel3Difficult(gun.model.Unlock.Difficulty) >= gun.levelUnlockGun)
                gun.SetStateUnlockGun();
        }
    }

    public void CheckGun(string key, out bool unlocked) => unlocked = Prefs.GetInt(key) == 1;

    public void SetViewGunUnlock()
    {
        foreach (var gun in arrGuns)
        {
            if (gun.model.OwnsPlus)
                (gun.imgGun.Sprite, gun.imgIconGun.Sprite) = (gun.sprGunPlus, gun.sprIconGunPlus);
        }
    }

    public void EarlyUnlockGun()
    {
        isShowDialogUnlockGun = true;
        PopupManager.current.ShowFade();
        popupUnlockGun.Open(EarlyUnlockTween);
    }

    public void OkUnlockGun()
    {
        // A second click on the closing popup must not pay again.
        if (!isShowDialogUnlockGun)
            return;
        var left = CacheGame.GetTotalCoins() - SelectedGun.priceCoinUnlockGun;
        // With 500 coins, a price of 300 leaves 200 and goes on; a price of 600 gives -100, so
        // nothing is spent and the popup stays open.
        if (left < 0)
        {
            Notification.Instance.ShowMessenger(Language.DONT_HAVE_ENOUGH_COIN);
            return;
        }
        CacheGame.SaveCoin(left);
        SelectedGun.SetStateUnlockGun();
        // Closes the popup and clears the flag that the guard at the top tests.
        NoUnlockGun();

        // Shown again as unlocked, but not taken in hand: the player equips it by choosing it.
        Tweens.PlayBackwards(GunDetailTween);
        // Delayed so that the locked view stays up while its detail tween starts to play back.
        After(UnlockHideSeconds, HideLockedDetail);
        objUnlockGun.Active = true;
        Tweens.Restart(GunDetailTween);
    }

    public void NoUnlockGun()
    {
        isShowDialogUnlockGun = false;
        popupUnlockGun.Close(EarlyUnlockTween, UnlockHideSeconds);
        PopupManager.current.HideFade();
    }

    public void EvolutionGun()
    {
        HomeScreenManager.current.HideInventory();
        HomeScreenManager.current.ShowDialogShop(tabIndex: 1, idGun: Math.Max(currentGunID, 1));
    }

    private void HideLockedDetail()
    {
        objLockGun.Active = false;
        PopupManager.current.HideFade();
    }

    private void ShowSelected(bool selected)
    {
        // Acts on whichever gun currentGunID points at when it is called.
        SelectedGun.imgButtonGun.Sprite = selected ? sprBtnClick : sprBtn;
        SelectedGun.imgGun.Tint = selected ? Tint.White : invisibleColor;
    }

    /// <summary>One gun's button.</summary>
    public sealed class Gun
    {
        public required GunID gunID;
        public required GunModel model;
        public required string gunName;
        public required Image imgGun;
        public required Image imgIconGun;
        public required Image imgButtonGun;
        public required Sprite sprGunPlus;
        public required Sprite sprIconGunPlus;
        public required Node objLock;

        /// <summary>
        /// These four are read from the model on each use, so they follow an unlock or evolution
        /// without being refreshed.
        /// </summary>
        public int currentOriginGunID => model.OwnedId;
        public bool isUnlock => model.IsUnlocked;
        public int levelUnlockGun => model.Unlock.Level;
        public int priceCoinUnlockGun => model.Unlock.Price;

        public void GetStateUnlockGun() => objLock.Active = !isUnlock;

        public void SetStateUnlockGun()
        {
            // The unlock is saved under the base id, then the lock is redrawn from the model.
            CacheGame.SetStateUnlockGun(model.BaseId);
            GetStateUnlockGun();
        }
    }
}
