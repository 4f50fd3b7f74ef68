/*
 * Sells ammo for the guns listed in arrGuns, one row each. Read copies a gun's figures from its
 * slot into the row and works out the price, and RefilAmmorGun then decides from those stored
 * figures. So a row must be read before it is used, which OpenMiniShop does, and again after a
 * purchase.
 */
namespace Rustfall.Game;

// Refills for the special guns.
public sealed partial class MiniShopUIManager
{
    /// <summary>Ammo costs this many times what it does before a stage.</summary>
    private const int Markup = 2;

    public Gun[] arrGuns = [];

    public void RefilAmmorGun(int gunIndex)
    {
        var gun = arrGuns[gunIndex];
        // Fullness is tested before the lock, so a locked gun with a full load gets the first
        // message.
        if (gun.IsFull)
        {
            Notification.Instance.ShowMessenger("Max Armor");
        }
        else if (!gun.isUnlock)
        {
            Notification.Instance.ShowMessenger(gun.textInfoUnlockLevel);
        }
        else if (Pay(gun.priceRefillAmmor))
        {
            // Pay has already taken the coins by now. When they fall short, it has shown the
            // notice and switched to the coin panel instead.
            GameScreenManager.current.AddBulletForGun2((int)gun.gunID, gun.maxAmmor);
            GameScreenManager.current.SaveBullet();
            // Brings the row up to date, so that a second press sees the new load and price.
            gun.Read();
            Notification.Instance.ShowMessenger("Refill Ammo Success");
        }
    }

    /// <summary>One gun's row.</summary>
    public sealed class Gun
    {
        public required GunID gunID;
        public required Image imgGun;
        public required Label ammorText;
        public required Slider sliderAmmor;
        public required Node objLock;
        public required Node objDisableBtnBuyAmmor;
        public required Label textPriceRefillAmmor;
        public int numberAmmor;
        public int maxAmmor;
        public int priceRefillAmmor;
        public bool isUnlock;
        public string textInfoUnlockLevel = "";

        /// <summary>
        /// The values are the slot ids themselves, which is why the casts to int work.
        /// </summary>
        public enum GunID
        {
            GunS = GameContext.GUN_S,
            GunF = GameContext.GUN_F,
            GunC = GameContext.GUN_C,
        }

        /// <summary>Pickups can bring a gun above its full load.</summary>
        public bool IsFull => numberAmmor >= maxAmmor;

        /// <summary>
        /// The last arm serves GunC, and would also catch any gun added without an arm of its own.
        /// </summary>
        private (int PlusID, int Price, int UnlockLevel) Terms =>
            gunID switch
            {
                GunID.GunS => (GameContext.GUN_S_PLUS, ShopContext.priceAmmoGunS, GameContext.LEVEL_UNLOCK_GUN_S),
                GunID.GunF => (GameContext.GUN_F_PLUS, ShopContext.priceAmmoGunF, GameContext.LEVEL_UNLOCK_GUN_F),
                _ => (GameContext.GUN_C_PLUS, ShopContext.priceAmmoGunC, GameContext.LEVEL_UNLOCK_GUN_C),
            };

        /// <summary>Takes its figures from the gun's slot, and shows them.</summary>
        public void Read()
        {
            var slot = GameScreenManager.current.SlotOf((int)gunID)!;
            numberAmmor = slot.numberBullet;
            // The plus version of a gun has its own entry, and so its own full load.
            maxAmmor = GunConfig.Of(slot.IsPlus ? Terms.PlusID : (int)gunID).Ammo;
            // Only the missing rounds are charged: at a price of 5, with 30 of 100 left, 2 x 5 x
            // 70 = 700. A gun above its full load would give a negative price, hence the 0.
            priceRefillAmmor = IsFull ? 0 : Markup * Terms.Price * (maxAmmor - numberAmmor);
            isUnlock = CacheGame.GetStateUnlockGun((int)gunID);
            textInfoUnlockLevel = GameContext.GetStringUnlockGun(GameContext.NORMAL, Terms.UnlockLevel);

            imgGun.Sprite = slot.IsPlus ? slot.spriteGunPLus : slot.spriteGun;
            // The cast avoids integer division, which would show any partial load as 0.
            sliderAmmor.Value = (float)numberAmmor / maxAmmor;
            ammorText.Text = $"{numberAmmor}/{maxAmmor}";
            textPriceRefillAmmor.Text = $"{priceRefillAmmor}";
            objDisableBtnBuyAmmor.Active = IsFull;
            objLock.Active = !isUnlock;
        }
    }
}
