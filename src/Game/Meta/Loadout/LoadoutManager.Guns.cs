/*
 * Handles the guns on the loadout screen: choosing the primary gun to carry and buying ammo for
 * the special ones. SelectGun saves an unlocked primary gun to Prefs, and ShowGuns then redraws
 * the cards from what is saved. RefilAmmorGun remembers a card and passes it to OKRefilAmmorGun,
 * which takes the coins and refills. Drawing a special gun's card also copies its saved ammo into
 * the GameContext count used by the next stage, so a change to saved ammo must be followed by
 * Show.
 */
namespace Rustfall.Game;

// The choice of the primary gun, and the special guns' ammo.
public sealed partial class LoadoutManager
{
    public const string ChooserTween = "LOADOUT_PRIMARY_WEAPOND";

    /// <summary>M, H and L, then the special guns.</summary>
    public Gun[] arrGuns = [];
    public Image imgGun = null!;
    public Image iconGun = null!;
    public Label textNameGun = null!;
    public Node panelPrimaryGun = null!;

    private bool isShowPanelPrimaryGun;
    /// <summary>
    /// The card that OKRefilAmmorGun works on, set by RefilAmmorGun.
    /// </summary>
    private int currentIndex;

    /// <summary>
    /// Values are the game's own gun ids, so a model's BaseId casts straight to this enum. The
    /// inventory's GunID numbers its buttons and cannot be swapped with it.
    /// </summary>
    public enum GunID
    {
        GunM = GameContext.GUN_M,
        GunH = GameContext.GUN_H,
        GunL = GameContext.GUN_L,
        GunS = GameContext.GUN_S,
        GunF = GameContext.GUN_F,
        GunC = GameContext.GUN_C,
    }

    public void ShowPanelPrimaryGun()
    {
        // The same call toggles the chooser, and an ad is requested only on the way to opening it.
        if (isShowPanelPrimaryGun)
        {
            HidePanelPrimaryGun();
            return;
        }
        Ads.Service.ShowInterstitial();
        panelPrimaryGun.Open(ChooserTween);
        isShowPanelPrimaryGun = true;
    }

    public void HidePanelPrimaryGun()
    {
        panelPrimaryGun.Close(ChooserTween, SubPanelHideSeconds);
        isShowPanelPrimaryGun = false;
    }

    public void SelectGun(int position)
    {
        // The position indexes arrGuns directly, so it must lie within the array.
        var gun = arrGuns[position];
        // Touching a special gun's card dismisses the primary chooser, even if that gun is locked.
        if (!gun.model.IsPrimary && isShowPanelPrimaryGun)
            HidePanelPrimaryGun();
        if (!gun.isUnlock)
            Notification.Instance.ShowMessenger(gun.textInfoUnlockLevel);
        else if (gun.model.IsPrimary)
        {
            // Saved before ShowGuns, which reads the equipped gun back from Prefs to move the
            // highlight.
            Prefs.SetInt(PlayerPrefContext.GUN_EQIPED, (int)gun.gunID);
            ShowGuns();
        }
    }

    public void RefilAmmorGun(int position)
    {
        currentIndex = position;
        // A primary gun does not match this pattern and goes on to OKRefilAmmorGun, which ignores
        // it.
        if (arrGuns[position] is SpecialGun { IsFull: true })
            Notification.Instance.ShowMessenger("Max Ammo");
        else
            OKRefilAmmorGun();
    }

    public void OKRefilAmmorGun()
    {
        if (arrGuns[currentIndex] is not SpecialGun gun)
            return;
        // Worked out before the refill, because the price is computed from missing ammo and drops
        // to 0 once the gun is full.
        var left = CacheGame.GetTotalCoins() - gun.priceRefillAmmor;
        if (!gun.isUnlock)
            Notification.Instance.ShowMessenger(gun.textInfoUnlockLevel);
        else if (left < 0)
            Notification.Instance.ShowMessenger(Language.DONT_HAVE_ENOUGH_COIN);
        else
        {
            CacheGame.SaveCoin(left);
            gun.Refill();
            Notification.Instance.ShowMessenger("Refill Ammo Success");
        }
    }

    private void ShowGuns()
    {
        var equipped = Prefs.GetInt(PlayerPrefContext.GUN_EQIPED);
        foreach (var gun in arrGuns)
        {
            // Comes first because it may swap in plus sprites, which the main view copies below.
            gun.Show();
            // Only primary guns can be highlighted, and the model decides whether the saved id is
            // one of its own.
            var isEquipped = gun.model.IsPrimary && gun.model.Has(equipped);
            gun.imgBGGun.Sprite = isEquipped ? gun.sprrGunClick : gun.sprrGun;
            if (isEquipped)
                (imgGun.Sprite, iconGun.Sprite, textNameGun.Text) = (
                    gun.imgGun.Sprite,
                    gun.iconGun.Sprite,
                    gun.gunName
                );
        }
    }

    /// <summary>One gun's card.</summary>
    public record Gun
    {
        public required GunModel model;
        public required string gunName;
        public required Image imgGun;
        public required Image iconGun;
        public required Image imgBGGun;
        public required Sprite sprGunPlus;
        public required Sprite iconGunPlus;
        public required Sprite sprrGun;
        public required Sprite sprrGunClick;
        public required Node objLock;

        public GunID gunID => (GunID)model.BaseId;
        public bool isUnlock => model.IsUnlocked;
        public string textInfoUnlockLevel => model.LockText;

        public virtual void Show()
        {
            if (model.OwnsPlus)
                (imgGun.Sprite, iconGun.Sprite) = (sprGunPlus, iconGunPlus);
            objLock.Active = !isUnlock;
        }
    }

    /// <summary>The card of a gun whose ammo is bought.</summary>
    public sealed record SpecialGun : Gun
    {
        private readonly Label ammorText;
        private readonly Slider sliderAmmor;
        private readonly Label textPriceRefillAmmor;
        private readonly Node objDisableBtnBuyAmmor;

        /// <summary>
        /// The base record's copy constructor fills the required members from the card, and this
        /// attribute lets callers leave out an initializer for them.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
        public SpecialGun(Gun card, Label ammo, Slider bar, Label price, Node fullCover)
            : base(card) =>
            (ammorText, sliderAmmor, textPriceRefillAmmor, objDisableBtnBuyAmmor) = (ammo, bar, price, fullCover);

        /// <summary>
        /// The key must be present for every model given a special card; the ! only silences the
        /// compiler.
        /// </summary>
        public int numberAmmor => Prefs.GetInt(model.CarriedAmmoKey!);
        /// <summary>
        /// Taken from the version owned, so evolving a gun can change its capacity and with it the
        /// refill price.
        /// </summary>
        public int maxAmmor => GunConfig.Of(model.OwnedId).Ammo;
        public bool IsFull => numberAmmor >= maxAmmor;
        /// <summary>
        /// Charges for missing rounds only: at 150 of 200 and 2 coins a round the price is 2 * 50 =
        /// 100. A gun at or over its maximum costs 0, which keeps the price from going negative.
        /// </summary>
        public int priceRefillAmmor => IsFull ? 0 : priceBullet * (maxAmmor - numberAmmor);

        private int priceBullet =>
            gunID switch
            {
                GunID.GunS => ShopContext.priceAmmoGunS,
                GunID.GunF => ShopContext.priceAmmoGunF,
                _ => ShopContext.priceAmmoGunC,
            };

        /// <summary>What the next stage starts with.</summary>
        private ref int StageAmmo =>
            ref gunID == GunID.GunS
                ? ref GameContext.currentBulletGunS
                : ref gunID == GunID.GunF ? ref GameContext.currentBulletGunF : ref GameContext.currentBulletGunC;

        public override void Show()
        {
            base.Show();
            // Writes through the ref into the matching GameContext field, so drawing the card is
            // what loads the next stage's ammo.
            StageAmmo = numberAmmor;
            // The cast avoids integer division: 150 of 200 gives 0.75 rather than 0.
            sliderAmmor.Value = (float)numberAmmor / maxAmmor;
            ammorText.Text = $"{numberAmmor}/{maxAmmor}";
            textPriceRefillAmmor.Text = $"{priceRefillAmmor}";
            objDisableBtnBuyAmmor.Active = IsFull;
        }

        public void Refill()
        {
            // Saved first, since Show reads the count back from Prefs for the bar, the price and
            // the stage ammo.
            Prefs.SetInt(model.CarriedAmmoKey!, maxAmmor);
            Show();
        }
    }
}
